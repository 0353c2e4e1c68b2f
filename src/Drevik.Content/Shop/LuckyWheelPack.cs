/*
 * Registers the wheel's three screens with their builders: the wheel itself as a page, the unlock
 * and prize screens as pop-ups.
 */
using Drevik.Game.Meta.LuckyWheel;

namespace Drevik.Content.Shop;

/// <summary>The lucky wheel's screens.</summary>
internal sealed class LuckyWheelPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<LuckyWheelUnlockPopup>(ScreenLayer.Popups, WheelScreens.Unlock);
        content.Screen<LuckyWheelScreen>(ScreenLayer.Pages, WheelScreens.Wheel);
        content.Screen<WheelSystemPrizePopup>(ScreenLayer.Popups, WheelScreens.PrizePopup);
    }
}
