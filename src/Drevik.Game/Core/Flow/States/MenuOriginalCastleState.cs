namespace Drevik.Game.Core.Flow.States;

/// <summary>The original flow's castle tab.</summary>
public sealed class MenuOriginalCastleState : FSMState
{
    public override void OnEnter()
    {
        UIFrame.Open<CastleScreen>();
        UIFrame.Open<CurrencyHudScreen>();
    }

    public override void OnExit()
    {
        UIFrame.TryClose<CastleScreen>();
        UIFrame.TryClose<CurrencyHudScreen>();
    }
}
