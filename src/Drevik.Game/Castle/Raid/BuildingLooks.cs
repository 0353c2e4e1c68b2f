namespace Drevik.Game.Castle.Raid;

/// <summary>A village's own looks for one kind of building, humble to grand, in place of the catalogue's.</summary>
public sealed class BuildingLooks
{
    public BuildingType Type { get; init; }

    /// <summary>Picked by level as the catalogue's are (<see cref="BuildingData.TierAtLevel"/>).</summary>
    public SceneObject[] Tiers { get; init; } = [];
}
