namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>How the prize pop-up shows an amount: plain for coins and the jackpot, as a count ("x3") for the rest.</summary>
public enum SpinningWheelRewardType
{
    Coin = 0,
    BoosterFreeze = 1,
    BoosterSteel = 2,
    BoosterShrink = 3,
    Jackpot = 4,
    Respin = 5,
    None = 6,
}
