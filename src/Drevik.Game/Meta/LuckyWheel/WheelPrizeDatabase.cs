namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>The wheel's prizes in the order the pieces stand, clockwise from the pointer.</summary>
public sealed class WheelPrizeDatabase : Asset
{
    public IReadOnlyList<WheelPrize> prizes { get; init; } = [];

    /// <summary>
    /// The first prize whose running sum of weights reaches <paramref name="roll"/>, a number from 0 to the total weight; -1
    /// for an empty table.
    /// </summary>
    public int PrizeAt(float roll)
    {
        float sum = 0f;
        for (var i = 0; i < prizes.Count; i++)
        {
            sum += prizes[i].probability;
            if (sum >= roll)
                return i;
        }

        return prizes.Count - 1;
    }

    public float TotalWeight => prizes.Sum(prize => prize.probability);
}
