namespace Drevik.Game.Meta.Shop;

/// <summary>A card's banner, such as "Best value".</summary>
public sealed class ProductViewLabel : Component
{
    public const string BestValue = "Shop_highlight";

    internal Label label = null!;
}
