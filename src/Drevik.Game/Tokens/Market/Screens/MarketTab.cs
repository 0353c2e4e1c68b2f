namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>One tab of the market: its button, the backing that shows whether it is chosen, and what it shows.</summary>
public sealed class MarketTab
{
    internal Button button = null!;
    internal Image bg = null!;
    internal SceneObject root = null!;
}
