/*
 * Builds three raid-related screens as object trees and registers each with its layer and a
 * builder method. Each builder gets the screen component from a Kit wrapper, creates the widgets,
 * stores them in the component's fields for the screen's own code to drive, and returns the
 * top-level pieces to lay out. Fields are filled before the layout reads them, so the order of
 * statements inside a builder matters. Currencies and raid tuning come from shared content
 * definitions, not from literals here.
 */
using Drevik.Content.Meta;
using Drevik.Content.Raid;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.AdSkips;

namespace Drevik.Content.Castle;

/// <summary>
/// The screens of the original flow's castle that lead to raids: its display, the news of a raid suffered, and the knights
/// who come home after a level.
/// </summary>
internal sealed class CastleRaidViews : IContentPack
{
    public void Register(ContentRegistry content)
    {
        // The builders are handed over as methods and are not run here.
        content.Screen<CastleHudScreen>(ScreenLayer.Tabs, Hud, order: 1);
        content.Screen<CastleRaidedScreen>(ScreenLayer.Popups, Raided, dismissible: true);
        content.Screen<UnitOverflowScreen>(ScreenLayer.Effects, Overflow, order: -2);
    }

    /// <summary>The castle's level and the trophies up top, under the balances; the knights and the raid button over the tabs.</summary>
    internal static SceneObject Hud() => Kit.Hud<CastleHudScreen>(screen =>
    {
        // Count and icon are locals because both the currency info and the chip further down need
        // the same two objects. Making new ones for the chip would leave the currency info
        // pointing at widgets that are not on the screen.
        var units = Kit.Text(size: 48f);
        var unitIcon = Kit.Icon(Icons.Unit, 84f);
        screen.unitsCurrencyInfo = new CurrencyInfo { CurrencyData = Currencies.Unit, DooberTarget = unitIcon.Rect, CurrencyText = units };
        screen.stolenCurrency = RaidTuning.Config.StolenCurrency;
        screen.castleLevelText = Kit.Text(size: 40f);
        screen.trophyCountText = Kit.Text(size: 44f);
        screen.avatarImage = Kit.Icon(Icons.Avatars[0]);
        screen.raidButtonText = Kit.Caption();
        // The caption goes into the button, so raidButtonText has to be assigned first.
        screen.raidButton = Kit.ButtonOf("castle-raid", Tone.Go, Kit.ButtonIcon(Icons.Raid), screen.raidButtonText).Sized(564f, 168f);
        screen.leaderboardButton = Kit.RoundButton("castle-leaderboard", Icons.Leaderboard, Tone.Video, 120f);

        // Pinned to the portrait's lower edge once the portrait takes it in through Holding.
        var level = Kit.Chip(Tone.Reward, Kit.Caption("lvl-short"), screen.castleLevelText).Pinned(Alignment.Bottom, 0f, -36f);
        var unitChip = Kit.Chip(Tone.Neutral, unitIcon, units);
        screen.raidGroup = [screen.raidButton.Object];
        // The wrapper repeats the button's 564 by 168, since the button stretches to fill it;
        // change both sizes together. The canvas group and the pulse sit on this wrapper, while
        // raidGroup holds the button object inside it.
        var raidLook = Kit.Box(564f, 168f, screen.raidButton.Object.Stretched()).Named("RaidLook");
        screen.raidButtonLook = raidLook.GetOrAdd<CanvasGroup>();
        screen._seasonPassWidget = SeasonPassViews.Widget();
        return
        [
            screen._seasonPassWidget.Object.At(Alignment.TopLeft, 18f, 420f),
            Kit.Row(
                    Kit.Portrait(screen.avatarImage, 144f, Tone.Neutral).Holding(level),
                    Kit.Spring(),
                    Kit.Chip(Tone.Reward, Kit.Icon(Icons.Trophy, 72f), screen.trophyCountText),
                    screen.leaderboardButton)
                .Spaced(Kit.Gap)
                .Docked(Alignment.Top, 168f, 180f, Kit.Margin),
            Kit.Column(unitChip, raidLook.Pulsing(0.04f))
                .Spaced(Kit.Gap)
                .At(Alignment.Bottom, 0f, 228f),
        ];
    });

    /// <summary>The raider's face and what they took, with one way on.</summary>
    internal static SceneObject Raided() => Kit.Popup<CastleRaidedScreen>("castle-raided-title", screen =>
    {
        // Takes the first avatar as the starting picture, so the avatar list must not be empty.
        screen.opponentImage = Kit.Icon(Icons.Avatars[0]);
        screen.opponentNameText = Kit.Heading(size: 56f).Verbatim();
        screen.stolenCurrencyText = Kit.Heading(size: 48f).Tinted(Tone.Danger.Lip);
        screen.rVRaidBackText = Kit.Caption();
        screen.raidBackText = Kit.Caption();
        screen.rvRaidButton = Kit.ButtonOf("free-raid-back", Tone.Video, screen.rVRaidBackText).Sized(780f, 168f);
        // The component is attached to the button's own object, so the button must exist before
        // this line.
        screen.RV = screen.rvRaidButton.Object.Add(new RedodeRV { _skipCurrencyData = Currencies.Redode });
        screen.raidBackButton = Kit.ButtonOf("raid-back", Tone.Go, screen.raidBackText).Sized(780f, 168f);
        screen.continueButton = Kit.Button("castle-raided-continue", Tone.Neutral).Wide(420f);
        // The close button is created and stored in its field while this list is being built.
        return
        [
            screen.closeButton = Kit.CloseButton(),
            Kit.Row(
                Kit.Portrait(screen.opponentImage, 216f, Tone.Danger).Holding(Kit.Icon(Icons.Swords, 96f).Pinned(Alignment.BottomRight, 24f, -24f)),
                Kit.Column(Kit.Note("castle-raided-by"), screen.opponentNameText).Spaced(0f).FillsWidth()).Spaced(36f).FillsWidth(),
            Kit.Well(screen.stolenCurrencyText),
            Kit.Body("castle-raided-text").Wrapped(),
            Kit.Below(screen.rvRaidButton, screen.raidBackButton, screen.continueButton),
        ];
    }, Tone.Danger);

    /// <summary>"+N" knights in the middle of the play tab, flying off to the castle's count.</summary>
    internal static SceneObject Overflow() => Kit.Hud<UnitOverflowScreen>(screen =>
    {
        screen.unitCurrency = Currencies.Unit;
        screen.unitCountText = Kit.Text(size: 84f);
        var chip = Kit.Chip(Tone.Reward, Kit.Icon(Icons.Army, 108f), screen.unitCountText).PoppingIn();
        // Doobers start from the chip itself, which is why it is built ahead of the column that
        // holds it.
        screen.dooberOrigin = chip.Rect;
        // The assignment inside the list makes the content field and the returned column one
        // object.
        return [screen.content = Kit.Column(Kit.Text("unit-overflow-title"), chip).Spaced(12f).Pinned(Alignment.Center, 0f, 120f)];
    });
}
