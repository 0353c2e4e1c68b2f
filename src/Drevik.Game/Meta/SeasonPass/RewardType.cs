namespace Drevik.Game.Meta.SeasonPass;

/// <summary>What a season-pass milestone or a wheel prize pays.</summary>
public enum RewardType
{
    Undefined = 0,
    Coins = 10,
    Gems = 20,
    Redodes = 50,
    UpgradeAttack = 110,
    UpgradeDefence = 120,
}
