/*
 * Moves the chest's deadline to 10 or 60 seconds from now through SetTimer, which also saves it;
 * rewards already kept still make the chest available.
 */
using System.ComponentModel;

namespace Drevik.Game.Meta.Shop;

/// <summary>Debug options that bring the free chest near.</summary>
public sealed class ShopChestManagerCheats(ShopChestManager shopChestManager)
{
    private readonly ShopChestManager _shopChestManager = shopChestManager;

    [Category("ShopChest")]
    public void Set10SecondsLeft() => _shopChestManager.SetTimer(Clock.Now.AddSeconds(10));

    [Category("ShopChest")]
    public void Set1MinuteLeft() => _shopChestManager.SetTimer(Clock.Now.AddSeconds(60));
}
