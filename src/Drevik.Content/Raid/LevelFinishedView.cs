/*
 * Builds the result screen by filling the fields of LevelFinishedScreenZun and returning its
 * elements in order. Cell, Bar and Star each make one kind of part together with the component
 * that drives it. Star also appends to the screen's list of star animations, so the order of its
 * calls matters. The claim button is made before the multiplier bar, which is built around it.
 */
using Drevik.Content.Battle;
using Drevik.Game.Battle.Rewards;
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Content.Raid;

/// <summary>The result of a level that ended in a raid: stars over a ribbon, the loot in cells, and the way on.</summary>
internal static class LevelFinishedView
{
    public static SceneObject Screen() => Kit.Hud<LevelFinishedScreenZun>(screen =>
    {
        // One hidden cell serves as the template and also sits in the rewards row.
        var template = Cell();
        screen._rewardCellTemplate = template;
        screen._confetti = Kit.Confetti().Object.Stretched();
        screen._currencyBars = [Bar(Currencies.Coin), Bar(Currencies.Gem), Bar(Currencies.Star)];
        // Must be set before the stars are built, since Star reads this array's length to choose
        // its note and then adds to it. Arguments run left to right, so the left star gets index 0
        // and the right one 2.
        screen._starShowAnimations = [];
        var stars = Kit.Row(
                Star(screen, 228f, 14f, lift: 0f),
                Star(screen, 300f, 0f, lift: 48f),
                Star(screen, 228f, -14f, lift: 0f))
            .Spaced(0f)
            .Aligned(Alignment.Bottom);
        screen._nextButton = Kit.Button("common-next", Tone.Neutral).Sized(336f, 108f);
        var claim = Kit.ButtonOf("claim", Tone.Video, Kit.ButtonIcon(Icons.Video), Kit.Caption("raid-claim")).Sized(624f, 168f);
        screen._rv = claim.Object.Add(new Drevik.Game.Meta.AdSkips.RedodeRV { _skipCurrencyData = Currencies.Redode });
        var multiplier = MultiplierBar.Build(claim);
        screen._bonusRV = multiplier.Get<BonusRVScript>();
        // Takes the next button's object, so that button has to exist by now.
        screen._bonusRV.closeButton = screen._nextButton.Object;
        screen._maxDoobersAtOnce = 10;
        screen._showFeedback = Cues.Of(Sfx.BigReward);

        return
        [
            Kit.Backdrop(),
            screen._confetti,
            Kit.Row(screen._currencyBars.Select(bar => bar.Object)).Spaced(24f).Docked(Alignment.Top, Kit.TopBarHeight),
            Kit.Panel(
                    Kit.Header(Kit.Title("raid-victory", 96f), Tone.Danger),
                    Kit.Above(stars),
                    screen._stolenLabel = Kit.Note(size: 40f),
                    Kit.Row(template.Object).Named("Rewards").Tall(252f),
                    multiplier,
                    Kit.Below(claim.Pulsing(), screen._nextButton))
                .At(Alignment.Center, 0f, -60f),
        ];
    });

    private static RewardCell Cell()
    {
        var (icon, amount) = (Kit.Icon(), Kit.Text(size: 60f));
        // The label's name is what the lookup below finds it by; renaming only one of the two
        // makes that lookup fail.
        var tag = Kit.Chip(Tone.Video, Kit.Text(size: 36f).Named("Multiplier")).Pinned(Alignment.TopRight, -24f, -12f);
        var cell = Kit.RewardCell(icon, amount).Holding(tag).Hidden();
        return cell.Add(new RewardCell
        {
            _icon = icon,
            _amount = amount,
            _multiplier = tag.Child("Multiplier")!.Get<Label>(),
            _multiplierAnimation = RaidMotion.Pop(tag),
        });
    }

    private static CurrencyBar Bar(CurrencyData currency)
    {
        // The icon doubles as the target that flying currency heads for.
        var (icon, amount) = (Kit.Icon(currency.Icon), Kit.Text(size: 44f).Saying("0"));
        return Kit.Pill(icon, amount).Named($"Bar {currency.Uid}")
            .Add(new CurrencyBar { _currencyData = currency, _dooberTarget = icon.Rect, _amountLabel = amount });
    }

    /// <summary>An empty star with a full one over it that pops in when earned.</summary>
    private static SceneObject Star(LevelFinishedScreenZun screen, float size, float turn, float lift)
    {
        // Each star rings a note higher than the one before it.
        var note = Sfx.Star[Math.Min(screen._starShowAnimations.Length, Sfx.Star.Length - 1)];
        // The sound plays on enable, so the star has to start hidden: its note then rings when the
        // star is shown and not when the screen opens.
        var full = Kit.Icon(Icons.Star, size).Object.Stretched().With(new AudioSource { Clip = note, PlayOnEnable = true }).Hidden();
        screen._starShowAnimations = [.. screen._starShowAnimations, RaidMotion.Pop(full, 0.4f)];
        var star = Kit.Box(size, size, Kit.Icon(Icons.StarEmpty, size).Object.Stretched(), full).Turned(turn);
        // The row aligns its stars at the bottom, so the space beneath a star raises it: 48 for
        // the middle one, 0 for its neighbours.
        return Kit.Column(star, Kit.Space(lift)).Spaced(0f).Snug();
    }
}
