namespace Drevik.Game.Meta.Shop;

/// <summary>The place of a product's card in the shop's layout.</summary>
public sealed class ShopProductViewBase : Component
{
    /// <summary>The card takes a whole row rather than sharing one.</summary>
    internal bool fullWidth = true;
}
