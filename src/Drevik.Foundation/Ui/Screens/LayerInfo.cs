namespace Drevik.Foundation.Ui.Screens;

/// <summary>One layer of the frame. In a panel layer, later screens draw above earlier ones.</summary>
public sealed record LayerInfo(string Name, LayerType LayerType, IReadOnlyList<ScreenInfo> Screens)
{
    /// <summary>Filled in from the settings when the layer is created.</summary>
    public Color BackgroundBlockerColor { get; init; }

    /// <summary>
    /// Set, the layer is drawn and hit apart from the rest of the frame, at this order among the canvases: below another
    /// canvas of the game, such as a level's displays, when lower than its order.
    /// </summary>
    public int? SortingOrder { get; init; }
}
