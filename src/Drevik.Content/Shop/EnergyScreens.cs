/*
 * Builds the energy counter chip and the pop-up offering a refill for a price or for a video. Both
 * follow one pattern: the widgets are created, then handed to the component that drives them, so
 * layout and component share the same objects.
 */
using Drevik.Game.Meta.Energy;

namespace Drevik.Content.Shop;

/// <summary>The energy counter of the menus, and the pop-up that refills an empty tank.</summary>
internal static class EnergyScreens
{
    /// <summary>A chip with a bolt and "45/50".</summary>
    public static SceneObject Counter()
    {
        var label = Kit.Text(size: 40f).Saying("50/50");
        var chip = Kit.Chip(Tone.Reward, Kit.Icon(Icons.Energy, 60f), label).Named("EnergyCounter");
        chip.Add(new EnergyCounter { label = label, root = chip });
        return chip;
    }

    public static SceneObject OutOfEnergy() => Kit.Popup<OutOfEnergyPopup>("energy-out-title", screen =>
    {
        screen.timerLabel = Kit.Heading(size: 60f);
        // The price label comes first because the button below wraps it as its caption, while the
        // screen keeps it to write the price.
        screen.coinsPriceLabel = Kit.Caption();
        screen.refillWithCoins = Kit.ButtonOf("energy-refill-gems", Tone.Neutral, screen.coinsPriceLabel).Wide(336f);
        // The video component goes straight into the screen's field through the out parameter. Two
        // buttons of 336 and the gap of 24 make a row 696 wide.
        screen.refillWithRV = ShopKit.VideoButton("energy-refill-video", Kit.Caption("common-free"), out screen.redodeRV, 336f);
        screen.closeButton = Kit.CloseButton();
        return
        [
            screen.closeButton,
            Kit.Showcase(Kit.Icon(Icons.Energy)),
            Kit.Body("energy-out-text").Wrapped(),
            Kit.Row(Kit.Icon(Icons.Clock, 60f), screen.timerLabel).Spaced(12f),
            Kit.Row(screen.refillWithCoins, screen.refillWithRV).Spaced(24f),
        ];
    }, Tone.Reward);
}
