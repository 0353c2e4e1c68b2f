/*
 * Registers the shop as a tab and its purchase confirmation as a dismissible pop-up, each with its
 * builder from ShopScreens.
 */
using Drevik.Game.Meta.Shop;

namespace Drevik.Content.Shop;

/// <summary>The shop's tab and its confirmation.</summary>
internal sealed class ShopContentPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<ShopScreen>(ScreenLayer.Tabs, ShopScreens.Shop);
        content.Screen<PurchaseConfirmationScreen>(ScreenLayer.Popups, ShopScreens.Confirmation, dismissible: true);
    }
}
