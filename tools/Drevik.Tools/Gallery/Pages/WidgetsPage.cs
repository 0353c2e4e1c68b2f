using Drevik.Content.Home;
using Drevik.Content.Tuning;
using Drevik.Content.UiKit;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The small widgets that screens carry, each by itself: the level strip at the turns of a block, a locked button, a tooltip as it fades, a currency panel that fills in its own text, and a badge.</summary>
internal sealed class WidgetsPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        var canvas = SceneObject.Ui("Widgets").With(new UiCanvas { SortingOrder = short.MaxValue }).Instantiate();
        Kit.Backdrop(UiColors.Dusk).Instantiate(canvas);

        var strips = Kit.Column([.. new[] { 0, 4, 9, 10 }.Select(_ => (Entity)LevelStrips.Strip())]).Spaced(36f).At(Alignment.Top, 0f, 96f)
            .Instantiate(canvas);

        // Each strip is shown at its own level once they have all started, as the home shows its strip as it opens.
        game.Wait(0.1f);
        foreach (var (strip, level) in strips.FindAllInChildren<LevelProgressScript>().Zip([0, 4, 9, 10]))
        {
            QxPlayerData.levelIndex = level;
            strip.Object.SetActive(false);
            strip.Object.SetActive(true);
            strip.Show();
        }

        var open = Kit.Button("common-play");
        var shut = Kit.Button("common-play");
        var tip = Kit.Bubble(Kit.Body("level-drag-to-dig"));
        var label = Kit.Text(size: 44f).Saying("x{0}");
        var target = Kit.Icon(Icons.Gem, 84f);
        var row = Kit.Column(
                Kit.Row(
                    open.Holding(new LockedButton { button = open, label = open.Object.FindInChildren<Label>() }).Wide(360f),
                    shut.Holding(new LockedButton { button = shut, label = shut.Object.FindInChildren<Label>() }).Wide(360f)).Spaced(48f),
                Kit.Box(960f, 168f, tip.Holding(new CanvasGroup(), new ToolTipScript()).Pinned(Alignment.Center)),
                Kit.Row(
                    Kit.Row(target, label).Spaced(12f).Holding(new CurrencyPanel
                    {
                        _currencyInfo = new CurrencyInfo { CurrencyData = Currencies.Gem, CurrencyText = label, DooberTarget = target.Rect },
                        _useTextFormat = true,
                    }),
                    Kit.Box(120f, 120f, Kit.Icon(Icons.Shop, 120f), Kit.Badge())).Spaced(48f))
            .Spaced(48f)
            .At(Alignment.Bottom, 0f, 240f)
            .Instantiate(canvas);
        row.Inject();
        var tooltip = row.FindInChildren<ToolTipScript>()!;
        tooltip.canvasGroup = tooltip.Object.Get<CanvasGroup>()!;
        game.Wait(0.5f);
        row.FindAllInChildren<LockedButton>().Last().Lock();
        tooltip.Show();
        game.Wait(1.4f);
        Snap("widgets");
    }
}
