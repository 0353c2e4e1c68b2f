namespace Drevik.Game.Castle.Attacks;

/// <summary>What the village suffered while the player was away.</summary>
public sealed class VillageAttackedPopupProperties : IScreenProperties
{
    public int AttacksCount { get; init; }

    public int ShieldsBroken { get; init; }

    /// <summary>Null when nothing broke.</summary>
    public BuildingData? BrokenBuilding { get; init; }
}
