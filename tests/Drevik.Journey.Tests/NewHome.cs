namespace Drevik.Journey.Tests;

/// <summary>The home of the new flow, as the journeys through its features meet it.</summary>
internal static class NewHome
{
    public static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    public static UIFrame Frame => Container.Get<UIFrame>();

    /// <summary>Waits for the home's tabs, past the loading screen, and a moment for what opens over them.</summary>
    public static void WaitFor(GameDriver game)
    {
        game.WaitUntil(() => Container?.Has<GameFSM>() == true && Container.Get<GameFSM>().CurrentState is MenuZunMetaState
            && !Frame.IsVisible<LoadingScreen>(), seconds: 30f);
        game.Wait(1f);
    }

    public static int Balance(string currency) =>
        Container.Get<PlayerModel>().GetCurrencyValue(Container.Get<CurrencyConfigData>().GetCurrencyById(currency));
}
