/*
 * Checks how army formations turn into positions. ParseFormation turns a formation's rows into an
 * ordered list of cells, and Place picks a formation and how many of its cells an army of a given
 * size takes. The order of that list matters, because a smaller army is simply its beginning.
 */
using Drevik.Game.Battle.Zones;

namespace Drevik.Game.Tests.Battle;

public sealed class FormationTests : EngineTest
{
    private const float Spacing = 0.5f;

    private static readonly Vector3 Zone = new(0f, 40f, 0f);

    [Fact]
    public void EveryFormationIsElevenByElevenAndHoldsItsStatedArmy()
    {
        // The index is the formation's number, so formation 2 holds 61 cells and formation 7 holds
        // 50.
        int[] cells = [121, 84, 61, 68, 70, 70, 89, 50, 61, 59];
        for (int formation = 0; formation < BattleFormations.Count; formation++)
        {
            for (int row = 0; row < BattleFormations.guysPerRow; row++)
                Assert.Equal(BattleFormations.guysPerRow, BattleFormations.formations[formation, row].Length);
            Assert.Equal(cells[formation], BattleFormations.ParseFormation(Spacing, Zone, formation).Count);
        }
    }

    /// <summary>
    /// The floats are x and y pairs counted in cells from the zone's origin. For formation 0 the
    /// pair -1, -10 becomes x -0.5 and y 35.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0f, -10f, -1f, -10f, 1f, -10f, -2f, -10f, 2f, -10f })]
    [InlineData(5, new[] { 0f, 0f, -1f, 0f, 1f, 0f })]
    public void CellsRunFromTheLowestRankAndTheBottomRowOutwardFromTheMiddle(int formation, float[] firstCells)
    {
        var placed = BattleFormations.ParseFormation(Spacing, Zone, formation);
        for (int i = 0; i < firstCells.Length / 2; i++)
            Assert.Equal(new Vector2(firstCells[2 * i] * Spacing, Zone.Y + firstCells[2 * i + 1] * Spacing), placed[i]);
    }

    /// <summary>
    /// Within four of the formation's size the whole formation is used, so 57 and 65 both become
    /// 61. A smaller army takes the front and completes a mirrored pair, so 11 becomes 12. A larger
    /// one moves to formation 0, where 66 fits as it is and 5000 stops at 121.
    /// </summary>
    [Theory]
    [InlineData(2, 57, 61, 2)]
    [InlineData(2, 61, 61, 2)]
    [InlineData(2, 65, 61, 2)]
    [InlineData(2, 66, 66, 0)]
    [InlineData(2, 10, 10, 2)]
    [InlineData(2, 11, 12, 2)]
    [InlineData(1, 116, 117, 0)]
    [InlineData(1, 117, 121, 0)]
    [InlineData(1, 5000, 121, 0)]
    [InlineData(7, 46, 50, 7)]
    [InlineData(7, 54, 50, 7)]
    [InlineData(7, 45, 46, 7)]
    [InlineData(3, 1, 1, 3)]
    public void AnArmyFillsTheFormationNearItsSizeAndOtherwiseTakesItsFront(int formation, int enemies, int spawned, int shape)
    {
        var placed = BattleFormations.Place(Spacing, Zone, formation, enemies);

        Assert.Equal(spawned, placed.Count);
        Assert.Equal(BattleFormations.ParseFormation(Spacing, Zone, shape)[..spawned], placed);
        // No two units may share a cell.
        Assert.Equal(placed.Count, placed.Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void AnArmyOfNoneSpawnsNone(int enemies) =>
        Assert.Empty(BattleFormations.Place(Spacing, Zone, 2, enemies));

    [Fact]
    public void AFormationStandsWithinTheZone()
    {
        for (int formation = 0; formation < BattleFormations.Count; formation++)
        {
            Assert.All(BattleFormations.ParseFormation(Spacing, Zone, formation), cell =>
            {
                // Eleven columns reach five cells to either side and eleven rows reach ten cells
                // down, here x -2.5 to 2.5 and y 35 to 40.
                Assert.InRange(cell.X, -5 * Spacing, 5 * Spacing);
                Assert.InRange(cell.Y, Zone.Y - 10 * Spacing, Zone.Y);
            });
        }
    }
}
