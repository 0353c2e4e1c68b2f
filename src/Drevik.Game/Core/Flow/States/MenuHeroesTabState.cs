using Drevik.Game.Tokens.Heroes;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The heroes' tab, with the flow's currency strip over it.</summary>
public sealed class MenuHeroesTabState : FSMState
{
    public override void OnEnter()
    {
        UIFrame.Open<HeroesScreen>();
        OpenCurrencyDisplay();
    }

    public override void OnExit()
    {
        UIFrame.TryClose<HeroesScreen>();
        CloseCurrencyDisplays();
    }
}
