using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Core.Home;

/// <summary>
/// The original flow's bar of tabs along the bottom of the menus. A tab enters its menu state, which opens the tab's
/// screens; the bar only keeps the choice in step, and catches flying rewards that no display claims.
/// </summary>
public class NavBarScreen : UIScreen, IDooberPositionProvider<CurrencyData>
{
    /// <summary>The visible bar.</summary>
    internal RectTransform root = null!;

    /// <summary>In layout order; at least one.</summary>
    internal NavBarInfo[] navBarInfos = [];

    /// <summary>Chosen when the bar opens with nothing chosen; the first tab when unset.</summary>
    internal NavBarButton? defaultSelected;

    internal RectTransform _unitDooberTarget = null!;

    [Inject] private readonly UIFrame uiFrame = null!;
    [Inject] private readonly GameFSM _gameFsm = null!;

    private NavBarInfo? currentState;

    public int DooberProviderPriority => -1;

    /// <summary>
    /// Chooses the tab keyed by exactly that class of screen, as though it had been pressed. A popup over a level may lead
    /// to a tab while the bar is away; the bar then comes back with that tab chosen.
    /// </summary>
    public void Open<T>() where T : UIScreenBase
    {
        if (Array.Find(navBarInfos, info => info.Screen == typeof(T)) is not { } tab)
            return;

        SetState(tab);
        if (GetState() == ScreenState.Closed)
            uiFrame.Open(GetType());
    }

    /// <summary>Enters the chosen tab's state again, for a return to the menus while the bar stays open.</summary>
    public void EnterChosen()
    {
        if (currentState is { } tab)
            EnterState(tab.StateName);
    }

    public NavBarButton? GetNavButton(NavBarState state) => Array.Find(navBarInfos, info => info.StateName == state)?.Button;

    public void ShowNavBar()
    {
        uiFrame.GetScreen<DooberScreen>()?.RegisterDooberPositionProvider(this);
        root.Object.SetActive(true);
        foreach (var info in navBarInfos)
            info.Button.SetSelected(false);
        currentState?.Button.SetSelected(true);
    }

    public void HideNavBar()
    {
        uiFrame.GetScreen<DooberScreen>()?.UnregisterDooberPositionProvider(this);
        root.Object.SetActive(false);
    }

    /// <summary>Every currency lands here when no open display shows it.</summary>
    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) => _unitDooberTarget.GetScreenPosition();

    protected override void OnCreated()
    {
        foreach (var info in navBarInfos)
            info.Button.OnClick += () => SetState(info);
    }

    protected override void OnOpening()
    {
        if (currentState is null)
        {
            var tab = defaultSelected is null
                ? navBarInfos[0]
                : Array.Find(navBarInfos, info => info.Button == defaultSelected)
                    ?? throw new InvalidOperationException($"{defaultSelected} is the default of {GetType().Name}, but no tab of it.");
            SetState(tab);
        }

        ShowNavBar();
    }

    protected override void OnClosing()
    {
        HideNavBar();
        currentState = null;
    }

    /// <summary>The state is entered before the buttons change, so while it enters, the old tab still shows as chosen.</summary>
    private void SetState(NavBarInfo tab)
    {
        if (tab == currentState)
            return;

        EnterState(tab.StateName);
        currentState?.Button.SetSelected(false);
        currentState = tab;
        tab.Button.SetSelected(true);
    }

    private void EnterState(NavBarState state)
    {
        switch (state)
        {
            case NavBarState.Shop:
                _gameFsm.ChangeState<MenuShopState>();
                break;
            case NavBarState.OriginalCastle:
                _gameFsm.ChangeState<MenuOriginalCastleState>();
                break;
            case NavBarState.OriginalPlayTab:
                _gameFsm.ChangeState<MenuOriginalGameTabState>();
                break;
            case NavBarState.ZunMeta:
                _gameFsm.ChangeState<MenuZunMetaState>();
                break;
            case NavBarState.Heroes:
                _gameFsm.ChangeState<MenuHeroesTabState>();
                break;
            case NavBarState.Survival:
                _gameFsm.ChangeState<MenuSurvivalState>();
                break;
            case NavBarState.Artifacts:
                _gameFsm.ChangeState<MenuArtifactsState>();
                break;
            case NavBarState.DailyMissions:
                _gameFsm.ChangeState<DailyMissionsState>();
                break;
        }
    }
}
