namespace Drevik.Game.Core.Flow;

/// <summary>The base of the game's states, which open the screens and scenes of their phase.</summary>
public abstract class FSMState : IFSMState
{
    protected GameFSM Fsm { get; private set; } = null!;

    protected UIFrame UIFrame { get; private set; } = null!;

    public virtual void SetParent(GameFSM fsm, UIFrame uiFrame) => (Fsm, UIFrame) = (fsm, uiFrame);

    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }

    protected void GoTo<T>() where T : IFSMState => Fsm.ChangeState<T>();
}
