namespace Drevik.Foundation.Ui.Screens;

/// <summary>A sheet of the <see cref="UIFrame"/>, which creates, opens and closes the screens registered in it.</summary>
public sealed partial class UILayer : Component
{
    /// <summary>How long a step of painting a screen ahead may take: a few milliseconds of an idle frame.</summary>
    public static readonly TimeSpan PaintingTimePerStep = TimeSpan.FromMilliseconds(4);

    private readonly OrderedDictionary<Type, Slot> _slots = [];
    private UIFrame _uiFrame = null!;
    private LayerInfo _layerInfo = null!;

    internal bool IsPopupLayer => _layerInfo.LayerType == LayerType.Popup;

    public LayerInfo GetLayerInfo() => _layerInfo;

    public ScreenInfo? GetScreenInfo(Type screenType) => _slots.GetValueOrDefault(screenType)?.Info;

    public T? GetScreen<T>()
        where T : UIScreenBase => GetScreen(typeof(T)) as T;

    public UIScreenBase? GetScreen(Type screenType) => _slots.GetValueOrDefault(screenType)?.Screen;

    public List<Type> GetAllScreenTypes() => [.. _slots.Keys];

    /// <summary>The screens whose objects exist, in the order of their registration.</summary>
    public List<UIScreenBase> GetAllScreens() => [.. _slots.Values.Select(slot => slot.Screen).OfType<UIScreenBase>()];

    public List<UIScreenBase> GetVisibleScreens() => GetAllScreens().FindAll(screen => !IsClosed(screen));

    public bool IsAnyScreenVisible()
    {
        foreach (var slot in _slots.Values)
        {
            if (slot.Screen is { } screen && !IsClosed(screen))
                return true;
        }
        return false;
    }

    public UIScreenBase? OpenScreen(Type screenType, IScreenProperties? properties = null)
    {
        if (!_slots.TryGetValue(screenType, out var slot))
        {
            LogError($"Screen info not found: {screenType}");
            return null;
        }

        var screen = slot.Screen ?? CreateScreen(slot);

        // Not at creation: screens created with the frame come before the services that they need.
        if (!slot.IsInjected)
        {
            slot.IsInjected = true;
            screen.Object.Inject();
        }

        if (!IsClosed(screen))
        {
            LogError($"Screen is not in 'Closed' state, can not open: {screenType}");
            return screen;
        }

        // Raised before its hooks run, so that a popup which they open lands above it.
        if (IsPopupLayer)
            screen.Object.SetLastSibling();

        _uiFrame.RequestUIInteractionBlock();
        screen.Open(properties, _uiFrame.RequestUIInteractionUnblock);

        if (!IsClosed(screen))
            PlaceBackgroundBlocker();

        return screen;
    }

    public void CloseScreen(Type screenType)
    {
        if (GetScreen(screenType) is not { } screen)
        {
            LogError($"Screen is not instantiated, can not close: {screenType}");
        }
        else if (screen.GetState() != ScreenState.Opened)
        {
            LogError($"Screen is not in 'Opened' state, can not close: {screenType}");
        }
        else
        {
            _uiFrame.RequestUIInteractionBlock();
            screen.Close(() => OnCloseCompleted(screen));
        }
    }

    internal void InitializeLayer(UIFrame frame, LayerInfo info)
    {
        (_uiFrame, _layerInfo) = (frame, info);
        foreach (var screenInfo in info.Screens)
            AddScreenInfo(screenInfo);

        if (IsPopupLayer)
            CreateBackgroundBlocker();
    }

    /// <summary>Whether the registration was accepted.</summary>
    internal bool AddScreenInfo(ScreenInfo info)
    {
        var slot = new Slot(info);
        if (info.ScreenType is not { } screenType)
        {
            return Refuse(info.Prefab is null
                ? $"Layer {Object.Name} has a null reference."
                : $"UIScreenBase component not found on {info.Prefab.Name} in layer {Object.Name}.");
        }

        if (!_slots.TryAdd(screenType, slot))
            return Refuse($"Screen {screenType.Name} already added to the layer!");

        if (!info.LoadOnDemand)
            CreateScreen(slot);

        return true;
    }

    /// <summary>
    /// Takes the next step in making ahead the screens that wait to be loaded on demand, so that a first opening costs no more
    /// than the next: a screen is made, closed, in one call, and its pictures and letters are painted in the next, or in as
    /// many as that takes at <see cref="PaintingTimePerStep"/> a call. A screen that is open already gets its hidden parts
    /// painted. A screen that is destroyed on close gets only its template, which outlives it.
    /// </summary>
    /// <returns>Whether a step was left to take.</returns>
    internal bool PrepareNext()
    {
        foreach (var slot in _slots.Values)
        {
            if (Step(slot))
                return true;
        }

        return false;
    }

    /// <summary>Takes the next step in making ahead the screen of exactly that class, as <see cref="PrepareNext()"/> would.</summary>
    /// <returns>Whether a step was left to take for it.</returns>
    internal bool PrepareNext(Type screenType) => _slots.GetValueOrDefault(screenType) is { } slot && Step(slot);

    private bool Step(Slot slot)
    {
        if (!slot.IsPrepared)
        {
            slot.IsPrepared = true;
            if (slot.Screen is null && slot.Info.Prefab is not null && !slot.Info.DestroyOnClose)
            {
                // Made once the services are up, it gets them at once, as an opening would give them.
                var screen = CreateScreen(slot);
                screen.Object.Inject();
                slot.IsInjected = true;
                screen.MadeAhead();
            }

            return true;
        }

        if (!slot.IsPainted)
        {
            if (slot.Screen is { } screen && !(slot.Painting ??= new CanvasWarmUp(screen.Object)).Paint(PaintingTimePerStep))
                return true;

            (slot.IsPainted, slot.Painting) = (true, null);
            return true;
        }

        return false;
    }

    internal bool RemoveScreenInfo(Type screenType)
    {
        var screen = GetScreen(screenType);
        if (screen is not null && !IsClosed(screen))
            return Refuse("Screen should be in closed state.");

        screen?.Object.Destroy();
        return _slots.Remove(screenType);
    }

    /// <summary>A screen that was deactivated in mid-transition would never report, and its block would stay for good.</summary>
    protected override void OnLateFrame()
    {
        for (int i = 0; i < _slots.Count && !_uiFrame.IsInteractable; i++)
        {
            if (_slots.GetAt(i).Value.Screen is { Object.IsActive: false } screen)
                screen.FinishTransition();
        }
    }

    private static bool IsClosed(UIScreenBase screen) => screen.GetState() == ScreenState.Closed;

    private void LogError(string message) => GameLog.LogError(UIFrame.LogTag, message, this);

    private bool Refuse(string reason)
    {
        LogError(reason);
        return false;
    }

    private UIScreenBase CreateScreen(Slot slot)
    {
        var screen = slot.Info.Prefab!.Instantiate(Object).Get<UIScreenBase>();
        screen.Object.SetActive(false);
        (slot.Screen, slot.IsInjected) = (screen, false);

        // Popups keep the order in which they were opened.
        if (!IsPopupLayer)
            GetAllScreens().ForEach(panel => panel.Object.SetLastSibling());

        screen.CloseRequest += CloseScreen;
        screen.EventRaised += OnScreenEventRaised;
        screen.InitScreen();
        return screen;
    }

    private void OnScreenEventRaised(OnScreenEvent step, UIScreenBase screen)
    {
        if (step is OnScreenEvent.Closed or OnScreenEvent.Destoryed)
            RefreshBackgroundBlocker();

        _uiFrame.OnScreenEventInternal(step, screen);
    }

    private void OnCloseCompleted(UIScreenBase screen)
    {
        _uiFrame.RequestUIInteractionUnblock();

        // One of its own Closed handlers may have opened it again.
        if (!IsClosed(screen))
            return;

        if (IsPopupLayer)
            screen.Object.SetFirstSibling();

        if (_slots.GetValueOrDefault(screen.GetType()) is { Info.DestroyOnClose: true } slot && slot.Screen == screen)
        {
            screen.Object.Destroy();
            slot.Screen = null;
        }
    }

    /// <summary>A registration and the screen that was made from it.</summary>
    private sealed class Slot(ScreenInfo info)
    {
        public ScreenInfo Info => info;

        public UIScreenBase? Screen
        {
            get => field.OrNull();
            set;
        }

        public bool IsInjected { get; set; }

        /// <summary>Made ahead of its first opening, or looked at for that and found already made.</summary>
        public bool IsPrepared { get; set; }

        /// <summary>Its pictures and letters painted ahead of its first drawing, or looked at for that.</summary>
        public bool IsPainted { get; set; }

        /// <summary>The painting ahead under way, which may take several steps.</summary>
        public CanvasWarmUp? Painting { get; set; }
    }
}
