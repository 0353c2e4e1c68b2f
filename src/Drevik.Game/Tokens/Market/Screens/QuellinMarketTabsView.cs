namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>Shows the content of the pressed tab alone. Until a press, the tabs look as they were laid out.</summary>
public sealed class QuellinMarketTabsView : Component
{
    internal List<MarketTab> tabs = [];
    internal Color selectedColor = Color.White;
    internal Color unselectedColor = Color.White;

    protected override void OnFirstFrame()
    {
        foreach (var tab in tabs)
            tab.button.Clicked += () => Select(tab);
    }

    internal void Select(MarketTab pressed)
    {
        foreach (var tab in tabs)
        {
            tab.root.SetActive(tab == pressed);
            tab.bg.Color = tab == pressed ? selectedColor : unselectedColor;
        }
    }
}
