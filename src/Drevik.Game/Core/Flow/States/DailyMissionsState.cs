using Drevik.Game.Meta.DailyMissions.Screens;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The daily missions' tab, over the balances of the flow being played.</summary>
public sealed class DailyMissionsState : FSMState
{
    public override void OnEnter()
    {
        UIFrame.Open<DailyMissionsScreen>();
        OpenCurrencyDisplay();
    }

    public override void OnExit()
    {
        UIFrame.TryClose<DailyMissionsScreen>();
        CloseCurrencyDisplays();
    }
}
