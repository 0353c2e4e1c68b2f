namespace Drevik.Game.Core.Config;

/// <summary>The choice of game flow, adaptive difficulty, haptics and the ad-skip tokens.</summary>
public sealed class GameGlobalsRemote : IRemoteRecord
{
    public float successRatioIncreaseOnWin = 0.13f;
    public float successRatioDecreaseOnFail = 0.14f;
    public bool creativesManagerOn = true;
    public bool freezeTimeDuringAds = true;
    public bool crossPromoAtGameOver = true;
    public bool crossPromoAtLevelComplete = true;
    public bool hapticEnabled = true;
    public bool badGuyDeathHaptic = true;
    public bool goodGuyDeathHaptic;
    public bool hapticDigging;
    public bool hapticGems = true;

    /// <summary>Seconds between two haptics.</summary>
    public float hapticMinTime = 0.2f;

    public bool hapticInSurvival;
    public bool separateUpgradeRVLock;

    /// <summary>Tokens can be spent in place of watching a video.</summary>
    public bool adSkips;

    /// <summary>Tokens given when they are introduced.</summary>
    public int freeRedodes;

    /// <summary>Days from the first launch to that introduction.</summary>
    public int adSkipsIntroductionDay;

    public bool shopChest;

    /// <summary>Levels end at a finish line (the original flow) instead of in a raid.</summary>
    public bool preserveOriginalGame;
}
