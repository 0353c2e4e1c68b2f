namespace Drevik.Foundation.Ui.Screens;

/// <summary>The root of the game's screens. It opens and closes them by class, with input off during transitions.</summary>
public sealed partial class UIFrame : Component
{
    internal const string LogTag = "UIFrame";

    private UISettings _uiSettings = null!;
    private int _screenBlockCount;

    public bool IsInitialized { get; private set; }

    public UiCanvas MainCanvas { get; private set; } = null!;

    public Camera? UICamera => MainCanvas.WorldCamera;

    public bool IsInteractable => MainCanvas.ReceivesInput;

    public void Construct(UISettings settings, UiCanvas canvas) => (_uiSettings, MainCanvas) = (settings, canvas);

    /// <summary>Creates the layers of the settings, and those of their screens that are not loaded on demand.</summary>
    public void Initialize(Camera? camera = null)
    {
        MainCanvas.WorldCamera = camera;
        foreach (var info in _uiSettings.layers)
            CreateLayer(info);

        foreach (var layer in _layersByName.Values)
        {
            foreach (var screenType in layer.GetAllScreenTypes())
                _layersByScreenType.Add(screenType, layer);
        }

        IsInitialized = true;
    }

    /// <summary>Null when no layer registers the screen. Without properties, it keeps those of its last open.</summary>
    public T? Open<T>(IScreenProperties? properties = null)
        where T : UIScreenBase => Open(typeof(T), properties) as T;

    /// <inheritdoc cref="Open{T}"/>
    public UIScreenBase? Open(Type screenType, IScreenProperties? properties = null) =>
        GetLayerByScreenType(screenType)?.OpenScreen(screenType, properties);

    /// <summary>Closing a screen that is not fully open is an error; see <see cref="TryClose{T}"/>.</summary>
    public void Close<T>()
        where T : UIScreenBase => Close(typeof(T));

    /// <inheritdoc cref="Close{T}"/>
    public void Close(Type screenType) => GetLayerByScreenType(screenType)?.CloseScreen(screenType);

    /// <summary>Closes the screen if it is fully open.</summary>
    public bool TryClose<T>()
        where T : UIScreenBase
    {
        if (!IsOpen<T>())
            return false;

        Close<T>();
        return true;
    }

    /// <summary>Null until the screen's object has been created.</summary>
    public T? GetScreen<T>()
        where T : UIScreenBase => GetLayerByScreenType<T>()?.GetScreen<T>();

    public bool IsOpen<T>()
        where T : UIScreenBase => GetScreen<T>()?.GetState() == ScreenState.Opened;

    /// <summary>Also true while the screen is opening or closing.</summary>
    public bool IsVisible<T>()
        where T : UIScreenBase => GetScreen<T>()?.GetState() is not (null or ScreenState.Closed);

    /// <summary>Switches pointer input and the back key off until every block has been released.</summary>
    public void RequestUIInteractionBlock() => SetBlockCount(_screenBlockCount + 1);

    public void RequestUIInteractionUnblock() => SetBlockCount(Math.Max(_screenBlockCount - 1, 0));

    protected override void OnFrame()
    {
        if (IsInitialized && IsInteractable && Keyboard.WasPressed(Key.Escape))
            _layersByName.Values.LastOrDefault(layer => layer.IsPopupLayer && layer.IsAnyScreenVisible())?.OnBackKey();
    }

    private void SetBlockCount(int count)
    {
        _screenBlockCount = count;
        MainCanvas.ReceivesInput = count == 0;
    }
}
