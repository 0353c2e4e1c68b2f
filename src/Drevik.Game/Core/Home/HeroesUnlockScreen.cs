using Drevik.Game.Tokens.Heroes;

namespace Drevik.Game.Core.Home;

/// <summary>Says once that heroes have come, and takes the player to their tab.</summary>
public sealed class HeroesUnlockScreen : UIScreen
{
    public const string HeroesUnlockedPrefKey = "heroes_unlocked";

    internal Button continueButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(HeroesUnlockedPrefKey);
        set => OnceFlag.Set(HeroesUnlockedPrefKey, value);
    }

    /// <summary>Heroes are on, not announced as coming, and the player has reached their level.</summary>
    public static bool IsDue(PowerSettings settings) =>
        settings.heroEnabled && !settings.heroSoonLocked && QxPlayerData.levelIndex >= settings.unlockAtLevel && !WasDisplayed;

    protected override void OnCreated() => continueButton.Clicked += OnContinueClicked;

    protected override void OnOpened() => WasDisplayed = true;

    private void OnContinueClicked()
    {
        FlowTab.Open<HeroesScreen>(_uiFrame, _remoteConfigManager);
        UI_Close();
    }
}
