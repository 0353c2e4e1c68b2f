/*
 * Starts a league once the popup has opened, records the display under PrefKey, and leads back to
 * the castle when the player continues.
 */
namespace Drevik.Game.Meta.Leagues;

/// <summary>Announces the leagues, once; opening it starts the first league.</summary>
public sealed class LeaguesUnlockPopup : UIScreen
{
    public const string PrefKey = "leagues_unlocked";

    internal Button continueButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(PrefKey);
        set => OnceFlag.Set(PrefKey, value);
    }

    protected override void OnCreated() => continueButton.Clicked += OnContinue;

    protected override void OnOpened()
    {
        // Clears the bots and sets the player's score back to 0, so opening this popup during a
        // running league would discard its standings.
        _leaguesManager.StartNewLeague();
        WasDisplayed = true;
    }

    /// <summary>Back to where the league's widget is.</summary>
    private void OnContinue()
    {
        CastleHome.Open(_uiFrame, _remoteConfigManager);
        UI_Close();
    }
}
