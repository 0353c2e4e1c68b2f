using System.Globalization;

namespace Drevik.Game.Battle.Zones;

/// <summary>
/// The ten enemy formations of the final zone. Each is eleven rows of eleven cells, the top row first; a cell holds a rank
/// from "123456789ABC" or "." for none. Low ranks stand first in line, so a smaller army keeps the formation's front.
/// </summary>
public static class BattleFormations
{
    public const int guysPerRow = 11;

    private const string Ranks = "123456789ABC";

    /// <summary>The columns from the middle outwards, left before right.</summary>
    private static readonly int[] ColumnOrder = [0, -1, 1, -2, 2, -3, 3, -4, 4, -5, 5];

    public static readonly string[,] formations = Transpose(
    [
        ["11111111111", "77.66666.77", ".....6.....", "CCCCCCCCCCC", "99999999999", "....111....", "....999....", "9.9.9.9.9.9", "1.1.1.1.1.1", "4..33333..4"],
        ["11111111111", "66.66666.66", "....656....", "BBBBBBBBBBB", "88.......88", "..2222222..", "..9988899..", "...........", ".2.2.2.2.2.", "4..33333..4"],
        ["11111111111", "55.......55", "...65456...", "AAAAAAAAAAA", "77..666..77", ".335666533.", ".977434779.", "88888.88888", "1.1.1.1.1.1", "4..33333..4"],
        ["11111111111", "44.44444.44", "..6543456..", "99999999999", "66..555..66", ".447777744.", ".988434889.", "77777.77777", ".2.2.2.2.2.", "..........."],
        ["11111111111", "33.44444.33", ".654323456.", "....888....", "55..444..55", "55888888855", "96653235669", ".666...666.", "1.1.1.1.1.1", "..........."],
        ["11111111111", "33.......33", "65432123456", "66...7...66", "44..333..44", "669AAAAA966", "96532123569", "..5.....5..", ".2.2.2.2.2.", "22222.22222"],
        ["11111111111", "22.33333.22", ".654323456.", ".55.....55.", "33..222..33", "77AA...AA77", "96653235669", "...........", "1.1.1.1.1.1", "22222.22222"],
        ["11111111111", "22.33333.22", "..6543456..", "..44...44..", "11.......11", "88A.....A88", ".977434779.", "..4444444..", ".2.2.2.2.2.", "..........."],
        ["11111111111", "22.......22", "...65456...", "...33.33...", ".11.....11.", "99A.....A99", ".988545889.", "...33333...", "1.1.1.1.1.1", "..........."],
        ["11111111111", "11.22222.11", "....656....", "....222....", "..1111111..", "...........", "..9988899..", "....222....", ".2.2.2.2.2.", "111.111.111"],
        ["11111111111", "11.22222.11", ".....6.....", ".....1.....", "...11111...", "...........", "....999....", ".....1.....", "1.1.1.1.1.1", "111.111.111"],
    ]);

    public static int Count => formations.GetLength(0);

    /// <summary>
    /// The cells of a formation as world positions, in the order units are placed: by rank, each rank from the bottom row up
    /// and each row from the middle out. The top row lies at the zone's y; x is a world x, so the zone stands at x = 0.
    /// </summary>
    public static List<Vector2> ParseFormation(float distanceBetweenGuys, Vector3 zonePosition, int formation)
    {
        var positions = new List<Vector2>(guysPerRow * guysPerRow);
        foreach (var rank in Ranks)
        {
            for (int row = guysPerRow - 1; row >= 0; row--)
            {
                var cells = formations[formation, row];
                foreach (var column in ColumnOrder)
                {
                    if (cells[column + guysPerRow / 2] == rank)
                        positions.Add(new Vector2(column * distanceBetweenGuys, zonePosition.Y - row * distanceBetweenGuys));
                }
            }
        }

        return positions;
    }

    /// <summary>
    /// The cells that an army of <paramref name="enemyCount"/> takes. An army close to the formation's size fills it; a
    /// larger one takes the full square, and a smaller one the front of the formation, never leaving half of a mirrored pair.
    /// </summary>
    public static List<Vector2> Place(float distanceBetweenGuys, Vector3 zonePosition, int formation, int enemyCount)
    {
        var positions = ParseFormation(distanceBetweenGuys, zonePosition, formation);
        int count = enemyCount;
        if (Math.Abs(count - positions.Count) <= 4)
            return positions;

        if (count > positions.Count)
        {
            positions = ParseFormation(distanceBetweenGuys, zonePosition, 0);
            if (count >= positions.Count - 4)
                count = positions.Count;
        }

        if (count >= positions.Count)
            return positions;

        // An empty army has no front to keep.
        if (count <= 0)
        {
            positions.Clear();
            return positions;
        }

        var (last, next) = (positions[count - 1], positions[count]);
        EngineLog.Info($"p1:{Format(last)} p2:{Format(next)}");
        if (last.Y == next.Y && last.X == -next.X)
            count++;

        positions.RemoveRange(count, positions.Count - count);
        return positions;
    }

    private static string Format(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"({point.X:0.00}, {point.Y:0.00})");

    private static string[,] Transpose(string[][] rowsByFormation)
    {
        var table = new string[rowsByFormation[0].Length, rowsByFormation.Length];
        for (int row = 0; row < rowsByFormation.Length; row++)
        {
            for (int formation = 0; formation < rowsByFormation[row].Length; formation++)
                table[formation, row] = rowsByFormation[row][formation];
        }

        return table;
    }
}
