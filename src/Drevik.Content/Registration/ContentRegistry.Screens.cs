namespace Drevik.Content.Registration;

internal sealed partial class ContentRegistry
{
    public const string UISettingsPath = "UISettings";

    /// <summary>Below the level's displays (-100) and the final battle's tap gauge (-110).</summary>
    private const int WorldLayerOrder = -150;

    private readonly List<(ScreenLayer Layer, int Order, ScreenInfo Info)> _screens = [];

    /// <summary>A screen of the frame. Its template is built, and the screen created, when it is first opened.</summary>
    /// <param name="dismissible">The back key or a press beside it closes the popup, bypassing its buttons.</param>
    /// <param name="order">Outside the popup layer, screens with a higher order draw above the others of their layer.</param>
    public void Screen<T>(ScreenLayer layer, Func<SceneObject> build, bool dismissible = false, bool destroyOnClose = false, int order = 0)
        where T : UIScreenBase =>
        _screens.Add((layer, order, new ScreenInfo(typeof(T), build)
        {
            LoadOnDemand = true,
            DestroyOnClose = destroyOnClose,
            CloseWithEscape = dismissible,
            CloseWithBgClick = dismissible,
        }));

    public UISettings BuildUISettings() => new()
    {
        layers =
        [
            .. Enum.GetValues<ScreenLayer>().Select(layer => new LayerInfo(
                layer.ToString(),
                layer == ScreenLayer.Popups ? LayerType.Popup : LayerType.Panel,
                [.. _screens.Where(screen => screen.Layer == layer).OrderBy(screen => screen.Order).Select(screen => screen.Info)])
            {
                // Markers pinned to the world lie beneath every display, a level's title and gauges too.
                SortingOrder = layer == ScreenLayer.World ? WorldLayerOrder : null,
            }),
        ],
    };
}
