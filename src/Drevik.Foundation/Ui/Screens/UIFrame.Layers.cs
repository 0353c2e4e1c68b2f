namespace Drevik.Foundation.Ui.Screens;

public sealed partial class UIFrame
{
    private readonly OrderedDictionary<string, UILayer> _layersByName = [];
    private readonly Dictionary<Type, UILayer> _layersByScreenType = [];

    public UILayer? GetLayerByName(string name) => _layersByName.GetValueOrDefault(name);

    public UILayer? GetLayerByScreenType<T>()
        where T : UIScreenBase => GetLayerByScreenType(typeof(T));

    public UILayer? GetLayerByScreenType(Type screenType) => _layersByScreenType.GetValueOrDefault(screenType);

    /// <summary>In the order of their creation.</summary>
    public List<UILayer> GetAllLayers() => [.. _layersByName.Values];

    /// <summary>Whether a screen of any popup layer is open or on its way in or out.</summary>
    public bool IsAnyPopupVisible()
    {
        foreach (var layer in _layersByName.Values)
        {
            if (layer.IsPopupLayer && layer.IsAnyScreenVisible())
                return true;
        }
        return false;
    }

    /// <summary>Takes the next step in making a screen ahead, in the first layer that has one left; see <see cref="UILayer.PrepareNext"/>.</summary>
    /// <returns>Whether a step was left to take.</returns>
    public bool PrepareNextScreen()
    {
        foreach (var layer in _layersByName.Values)
        {
            if (layer.PrepareNext())
                return true;
        }

        return false;
    }

    /// <summary>
    /// Takes the next step in making a screen ahead: for the first of <paramref name="first"/> that has one left, in that order,
    /// and then as <see cref="PrepareNextScreen()"/> does.
    /// </summary>
    /// <returns>Whether a step was left to take.</returns>
    public bool PrepareNextScreen(IEnumerable<Type> first)
    {
        foreach (var screenType in first)
        {
            if (GetLayerByScreenType(screenType)?.PrepareNext(screenType) == true)
                return true;
        }

        return PrepareNextScreen();
    }

    /// <summary>Adds an empty layer directly beneath the named one, or on top when there is none of that name.</summary>
    public UILayer AddLayer(string newLayerName, LayerType newLayerType, string beforeThisLayerName)
    {
        var layer = CreateLayer(new LayerInfo(newLayerName, newLayerType, []));
        if (GetLayerByName(beforeThisLayerName) is { } above)
            layer.Object.SiblingIndex = above.Object.SiblingIndex;

        return layer;
    }

    public void AddScreenInfo(UILayer? layer, ScreenInfo screenInfo)
    {
        if (layer is not null && layer.AddScreenInfo(screenInfo))
            _layersByScreenType[screenInfo.ScreenType!] = layer;
    }

    public void RemoveScreenInfo<T>()
        where T : UIScreenBase => RemoveScreenInfo(typeof(T));

    public void RemoveScreenInfo(Type screenType)
    {
        if (GetLayerByScreenType(screenType) is not { } layer)
            GameLog.LogError(LogTag, $"Layer not found for the screen type of {screenType.Name}");
        else if (layer.RemoveScreenInfo(screenType))
            _layersByScreenType.Remove(screenType);
    }

    private UILayer CreateLayer(LayerInfo info)
    {
        var layer = new UILayer();
        _layersByName.Add(info.Name, layer);
        var root = SceneObject.Create(info.Name, Object);
        root.Add(layer).Rect.Stretch();
        if (info.SortingOrder is { } order)
            root.Add(new UiCanvas { SortingOrder = order, OverrideSorting = true });
        layer.InitializeLayer(this, info with { BackgroundBlockerColor = _uiSettings.backgroundBlockerColor });
        return layer;
    }
}
