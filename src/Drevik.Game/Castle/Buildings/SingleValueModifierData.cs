namespace Drevik.Game.Castle.Buildings;

/// <summary>The townhall: its one number is the most units that the player can hold.</summary>
public sealed class SingleValueModifierData(IncrementalProgressionData progression) : BuildingModifierData
{
    public float GetValue(int level) => progression.GetValue(level - 1);
}
