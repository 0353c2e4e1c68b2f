namespace Drevik.Game.Core.Flow;

/// <summary>The base of the game's states, which open the screens and scenes of their phase.</summary>
public abstract class FSMState : IFSMState
{
    protected GameFSM Fsm { get; private set; } = null!;

    protected UIFrame UIFrame { get; private set; } = null!;

    /// <summary>The original flow is played: its bar, its currency strip and its castle.</summary>
    protected static bool OriginalFlow => QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame;

    public virtual void SetParent(GameFSM fsm, UIFrame uiFrame) => (Fsm, UIFrame) = (fsm, uiFrame);

    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }

    protected void GoTo<T>() where T : IFSMState => Fsm.ChangeState<T>();

    /// <summary>Closes both flows' bars of tabs, whichever is open.</summary>
    protected void CloseNavBars()
    {
        UIFrame.TryClose<NavBarScreen>();
        UIFrame.TryClose<NavBarScreenZun>();
    }

    /// <summary>Opens the currency strip of the flow being played.</summary>
    protected void OpenCurrencyDisplay()
    {
        if (OriginalFlow)
            UIFrame.Open<CurrencyHudScreen>();
        else
            UIFrame.Open<CurrencyHudScreenZun>();
    }

    /// <summary>Closes both flows' currency strips, whichever is open.</summary>
    protected void CloseCurrencyDisplays()
    {
        UIFrame.TryClose<CurrencyHudScreen>();
        UIFrame.TryClose<CurrencyHudScreenZun>();
    }
}
