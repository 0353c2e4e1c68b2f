namespace Drevik.Game.Tokens.Artifacts;

/// <summary>What a property of the equipped artifact adds to. The "Percent" kinds add a share of a value.</summary>
public enum ArtifactPropertyType
{
    None,
    Attack,
    AttackPercent,
    Defence,
    DefencePercent,
    Raid,
    RaidPercent,
    GoldPercent,
    GemsPercent,
    ExtraUnits,
    Gold,
    Gems,
}
