/*
 * Assembles the screen shown after a won survival level and connects its controls to their
 * scripts. Screen makes the small parts first, lets WonStage lay them out, and then gives
 * LevelCompletedScreen references to the parts it works with. Input takes two paths: the close
 * button calls the BonusRVScript that comes with the multiplier bar, while the tap area calls the
 * screen script.
 */
using Drevik.Content.Battle;
using Drevik.Game.Level.Screens;

namespace Drevik.Content.Survival;

/// <summary>
/// The original flow's won level: a ribbon over confetti, the gems in a cell, the multiplier bar with its claim button, the
/// survivors banked, and the tap that goes on.
/// </summary>
internal static class LevelCompletedView
{
    public static SceneObject Screen()
    {
        var ribbon = WonStage.RibbonOf(Tone.Danger);
        ribbon.Ribbon.Wide(1008f);
        // Both texts start without a caption; the screen script receives the same objects below as
        // its gem and survivor counters.
        var (gems, survivors) = (Kit.Text(size: 60f), Kit.Text(size: 60f));
        var gemCell = Kit.RewardCell(Kit.Icon(Icons.Gem), gems).Named("Gems");
        var survivorCell = Kit.RewardCell(Kit.Icon(Icons.Unit), survivors).Named("Survivors");
        var claim = Kit.ButtonOf("level-completed-claim", Tone.Video, Kit.ButtonIcon(Icons.Video), Kit.Caption("level-completed-claim"))
            .Sized(624f, 168f);
        var bar = MultiplierBar.Build(claim);
        var close = Kit.Button("common-next", Tone.Neutral).Sized(336f, 108f);
        // The script already sits on the bar that Build returned, so it is fetched here and given
        // its close button and offer instead of being created.
        var bonus = bar.Get<Game.Battle.Rewards.BonusRVScript>();
        bonus.closeButton = close.Object;
        close.OnClick(bonus.CancelButtonTapped);
        var offer = Kit.Column(bar, claim.Object.Pulsing(), close.Object).Spaced(Kit.Gap).Named("Offer");

        // The claim and the way past it come and go with the bar.
        bonus.offered = offer;
        var tap = Kit.Box(720f, 120f, Kit.Text("level-completed-tap", 56f).Stretched().Pulsing(0.04f, 1.4f)).Named("TapObject");
        var total = Kit.Row(gemCell, survivorCell).Spaced(Kit.Gap).Named("Totals");
        var stage = WonStage.Build(
            ribbon, 300f, Kit.Panel(Kit.Heading("level-completed-gems"), total, offer), 380f, (1620f, 96f), 180f,
            tap.Pinned(Alignment.Bottom, 0f, 108f));
        var tapArea = Kit.TapArea("level-completed-next");
        // The tap area goes inside "TapObject", so it belongs to the object that the script holds
        // as tapObject.
        tap.With(tapArea.Object.Stretched());

        var root = Kit.Layer("LevelCompletedScreen", stage.Container);
        // Mind the names: totalGems is the whole row, survivors included, while scorePanel is the
        // survivor cell alone.
        var screen = root.Add(new LevelCompletedScreen
        {
            container = stage.Container,
            tapObject = tap,
            confetti = stage.Confetti,
            levelText = stage.Level,
            bonusRV = bonus,
            totalGems = total,
            ribbon = stage.Ribbon,
            _collectedCoinsText = gems,
            _collectedGuysText = survivors,
            scorePanel = survivorCell,
            leaderBoard = stage.Board,
            trophy = stage.Trophy,
        });
        // Connected last, because the handler is a method of the screen instance created just
        // above.
        tapArea.Clicked += screen.NextButtonTapped;
        return root;
    }
}
