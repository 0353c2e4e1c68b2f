/*
 * Builds the raid's three screens and registers each with its layer. Every builder creates its
 * controls, stores them in the fields of the screen it is handed, and returns the top-level
 * elements to lay out; some fields are filled inside the returned list itself. Complete also
 * embeds the widget from Multiplier, whose track is positioned by Place in small units and then
 * enlarged by its parent's scale.
 */
using Drevik.Content.Meta.Missions;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;
using Drevik.Game.Meta.AdSkips;
using Drevik.Game.Meta.Multiplier;

namespace Drevik.Content.Raid;

/// <summary>The castle raid's own screens: the bonus marks over the rival's buildings, the offer of more knights, and the result.</summary>
internal static class CastleRaidViews
{
    public static void Register(ContentRegistry content)
    {
        content.Screen<RaidBonusScreen>(ScreenLayer.World, Bonus, order: 1);
        content.Screen<GetMoreUnitScreen>(ScreenLayer.Popups, MoreUnits);
        content.Screen<RaidCompleteScreen>(ScreenLayer.Popups, Complete);
    }

    /// <summary>A coin bag over each building that pays for its fall; the bag turns into the amount when it does.</summary>
    private static SceneObject Bonus() => Kit.Hud<RaidBonusScreen>(screen =>
    {
        var amount = Kit.Text(size: 44f).Saying(Localization.GetTranslation("raid-bonus"));
        var promise = Kit.Icon(Icons.CoinBag, 84f).Bobbing(8f, 1.1f).Object;
        // The bag and the amount chip are pinned to nearly the same spot, 84 and 96 from the
        // centre, so one can stand in for the other without the mark moving.
        var mark = SceneObject.Ui("Raid bonus").Sized(168f, 96f)
            .With(new WorldTargetPin(), promise.Pinned(Alignment.Center, 0f, 84f), Kit.Chip(Tone.Reward, amount).Pinned(Alignment.Center, 0f, 96f));
        screen.bonusItemPrefab = mark.Add(new RaidBonusItemController { currencyText = amount, promise = promise });
        screen.coinDooberFeedback = Cues.Coin;
        // The prefab itself is returned as content, so it belongs to the screen's own tree.
        return [mark];
    });

    private static SceneObject MoreUnits() => Kit.Popup<GetMoreUnitScreen>("raid-more-units-title", screen =>
    {
        screen.unitCountText = Kit.Title(size: 96f).Saying(Localization.GetTranslation("raid-more-units-count"));
        screen.hireButton = Kit.VideoButton("raid-hire").Wide(444f).Pulsing();
        screen.RV = screen.hireButton.Object.Add(new RedodeRV { _skipCurrencyData = Currencies.Redode });
        var reason = Kit.Body(GetMoreUnitScreen.ScreenProperties.CastleStands).Wrapped();
        // The screen receives the Translator rather than the label, so the reason is changed
        // through its translation and not as raw text.
        screen.reasonText = reason.Object.Get<Translator>();
        return
        [
            Kit.Showcase(Kit.Icon(Icons.Army), 264f),
            Kit.Chip(Tone.Reward, Kit.Icon(Icons.Unit, 96f), screen.unitCountText),
            reason,
            Kit.Row(screen.continueButton = Kit.Button("raid-continue", Tone.Neutral).Wide(336f), screen.hireButton),
        ];
    });

    /// <summary>The multiplier track is laid out in small units, the needle swinging 75 each way, under a scaled parent.</summary>
    private const float Cell = 30f, CellHeight = 21f, TrackScale = 4.8f;

    /// <summary>
    /// The number of tones sets the number of cells and the track's width. Five cells of 30 make
    /// 150, or 75 to each side of the centre, which is just the needle's swing; a sixth would reach
    /// 90 and the needle would no longer cover the ends.
    /// </summary>
    private static readonly Tone[] CellTones = [Tone.Neutral, Tone.Go, Tone.Reward, Tone.Go, Tone.Neutral];

    /// <summary>Over the rival's island: a flattened village, or the knights run out, and the loot.</summary>
    private static SceneObject Complete() => Kit.Popup<RaidCompleteScreen>("raid-complete-title", screen =>
    {
        screen.multiplierText = Kit.Title(size: 72f).Tinted(Tone.Reward.Bottom);
        // Needed before the list below, which places this widget's object.
        screen.rvMultiplier = Multiplier();
        screen.stolenCurrencyData = RaidTuning.Config.StolenCurrency;
        screen.stolenCurrencyText = Kit.Heading(size: 84f).Saying(Localization.GetTranslation("raid-complete-stolen"));
        screen.openFeedbackData = Cues.Of(Sfx.BigReward);
        var victory = Kit.Column(Kit.Showcase(Kit.Icon(Icons.Crown), 264f), Kit.Heading("raid-complete-victory", 56f)).Spaced(12f);
        var noUnits = Kit.Column(Kit.Showcase(Kit.Icon(Icons.Army), 264f), Kit.Heading("raid-complete-no-units", 56f)).Spaced(12f);
        // The confetti must stay at index 1: the returned list picks it out by that index to place
        // it last, apart from the victory column.
        screen.victoryGroup = [victory, Kit.Confetti().Object.Stretched()];
        screen.noMoreUnitGroup = [noUnits];
        return
        [
            victory, noUnits,
            Kit.Row(Kit.Well(screen.stolenCurrencyText), screen.multiplierText).Spaced(Kit.Gap),
            screen.rvMultiplier.Object,
            screen.continueButton = Kit.MainButton("raid-claim"),
            screen.victoryGroup[1],
        ];
    });

    /// <summary>Five multipliers edge to edge, the needle under them, the total it would bring, a video button and a way out.</summary>
    private static RvMultiplierController Multiplier()
    {
        var track = SceneObject.Ui("Track");
        Place(track.Rect, Vector2.Zero, new Vector2(Cell * CellTones.Length, CellHeight));
        // The scale turns the 150 by 21 track into 720 by 100.8 in the units of the surrounding
        // layout.
        track.Transform.LocalScale = new Vector3(TrackScale, TrackScale, 1f);
        // This Select also adds each plate to the track, and it is lazy. ToArray runs it once,
        // here, so the plates join the track before the needle does; without it they would be
        // added only when the items are spread into the controller.
        var items = CellTones.Select((tone, index) =>
        {
            var plate = Kit.Picture("Multiplier", Surfaces.Strip(tone));
            // Undoes the parent's enlargement for the border, which would otherwise come out 4.8
            // times too thick.
            plate.BorderScale = 1f / TrackScale;
            // Centres the row on the track: indexes 0, 2 and 4 land at -60, 0 and 60, and each
            // cell touches the next.
            Place(plate.Rect, new Vector2((index - (CellTones.Length - 1) / 2f) * Cell, 0f), new Vector2(Cell, CellHeight));
            // Font sizes are in track units too: 12 shows as 57.6, and the minimum of 6 as 28.8.
            var label = Kit.Text(size: 12f).Stretched();
            label.MinFontSize = 6f;
            track.With(plate.Holding(label));
            return plate.Object.Add(new MultiplierItemController
            {
                multiplierText = label,
                segment = plate,
                segmentNormal = new Color(0.8f, 0.8f, 0.86f),
                segmentHighlight = Color.White,
            });
        }).ToArray();

        // An empty one-unit rect at the centre is what the controller holds as its arrow; the icon
        // is its child and moves along with it.
        var arrow = SceneObject.Ui("Needle");
        Place(arrow.Rect, Vector2.Zero, Vector2.One);
        var needle = Kit.Icon(Icons.Needle, 18f);
        // The icon's centre lies at -10.5 - 6 = -16.5. Being 18 high it reaches up to -7.5, so its
        // tip overlaps the cells' lower edge by 3 units.
        Place(needle.Rect, new Vector2(0f, -CellHeight / 2f - 6f), new Vector2(18f));
        track.With(arrow.With(needle));

        var total = Kit.Title(size: 60f);
        var (video, rv) = ChestOpening.DoubleButton("raid-multiply");
        video.Sized(564f, 144f);
        var cancel = Kit.PaperTextButton("raid-no-thanks");
        // The frame stands outside the scaled track, so its size is multiplied out here: 738 by
        // 118.8, which leaves a rim of 9 on each side.
        var frame = Kit.Box(Cell * CellTones.Length * TrackScale + 18f, CellHeight * TrackScale + 18f)
            .With(Kit.Picture("Frame", Surfaces.Framed(UiColors.Ink, 27f)).Stretched(), track);
        var widget = Kit.Column(Kit.Chip(Tone.Reward, Kit.Icon(Icons.Coin, 60f), total), frame, video, cancel).Spaced(Kit.Gap).Named("Multiplier");
        return widget.Add(new RvMultiplierController
        {
            multiplierItems = [.. items],
            cancelButton = cancel,
            rvButton = video,
            rv = rv,
            arrow = arrow.Rect,
            totalBonusText = total,
        });
    }

    /// <summary>
    /// Anchors and pivot share the middle, so the position runs from the parent's centre to the
    /// rect's centre and the size is absolute. The cell and needle arithmetic relies on both.
    /// </summary>
    private static void Place(RectTransform rect, Vector2 at, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Size = size;
        rect.AnchoredPosition = at;
    }
}
