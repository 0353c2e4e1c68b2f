using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Commands;

/// <summary>Flies the stars of the last level, one every half second, from the castle's tab to the balances at the top.</summary>
public sealed class ShowStarsAddedCommand(int starsCount) : Command
{
    private const float Interval = 0.5f;

    private readonly int _starsCount = starsCount;

    [Inject] private readonly GameInfo _gameInfo = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    public override bool CanBeRemoved => true;

    public override bool CanExecute => true;

    public override async Task Execute(CancellationToken cancellation)
    {
        var star = _currencyConfigData.GetCurrencyById(CurrencyData.Star);
        for (int i = 0; i < _starsCount && !cancellation.IsCancellationRequested; i++)
        {
            // The wait runs out even when the visit ends during it, so the star it waited for still flies.
            await Await.Seconds(Interval);
            var origin = _uiFrame.GetScreen<NavBarScreenZun>()?.GetNavButton(NavBarState.ZunMeta)?.Rect;
            // The balances at the top answer for their currencies, so the star lands on its own cell there.
            _signalHub.Get<DooberSignal>().Dispatch(new DooberPayload<RectTransform, CurrencyData>(star.DooberSprite, new(60f), origin, star));
        }

        _gameInfo.StarsEarned = 0;
    }
}
