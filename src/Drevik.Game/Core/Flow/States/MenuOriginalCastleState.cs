using Drevik.Game.Meta.Leagues;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The original flow's castle tab.</summary>
public sealed class MenuOriginalCastleState : FSMState
{
    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    public override void OnEnter()
    {
        UIFrame.Open<CastleScreen>();
        UIFrame.Open<CurrencyHudScreen>();
        if (LeaguesManager.FeatureEnabled && _leaguesManager.CurrentLeague.state == LeagueState.Finished)
            UIFrame.Open<LeaguesFinishPopup>();
    }

    public override void OnExit()
    {
        UIFrame.TryClose<CastleScreen>();
        UIFrame.TryClose<CurrencyHudScreen>();
    }
}
