namespace Drevik.Game.Meta.Shop;

/// <summary>Something the shop sells.</summary>
public class BaseProductData : Asset
{
    public Sprite? Icon { get; init; }
}
