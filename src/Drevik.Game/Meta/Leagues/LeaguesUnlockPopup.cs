namespace Drevik.Game.Meta.Leagues;

/// <summary>Announces the leagues, once; opening it starts the first league.</summary>
public sealed class LeaguesUnlockPopup : UIScreen
{
    public const string PrefKey = "leagues_unlocked";

    internal Button continueButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(PrefKey);
        set => OnceFlag.Set(PrefKey, value);
    }

    protected override void OnCreated() => continueButton.Clicked += OnContinue;

    protected override void OnOpened()
    {
        _leaguesManager.StartNewLeague();
        WasDisplayed = true;
    }

    /// <summary>Back to where the league's widget is: the castle tab of the original flow, the home of the new one.</summary>
    private void OnContinue()
    {
        if (QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame)
            _uiFrame.GetScreen<NavBarScreen>()?.Open<CastleScreen>();
        else
            _uiFrame.GetScreen<NavBarScreenZun>()?.Open<HomeScreen>();
        UI_Close();
    }
}
