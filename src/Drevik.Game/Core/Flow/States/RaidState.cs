namespace Drevik.Game.Core.Flow.States;

/// <summary>The original flow's raid on a castle, which the raid itself drives and leaves.</summary>
public sealed class RaidState : FSMState
{
    public override void OnEnter()
    {
        UIFrame.TryClose<NavBarScreen>();
        UIFrame.TryClose<NavBarScreenZun>();
    }
}
