namespace Drevik.Foundation.Ui.Scrolling;

/// <summary>Keeps a long list cheap: once it scrolls, its layout is frozen and the items out of view are deactivated.</summary>
public sealed class UIScrollOcclusion : Component
{
    private const string LogTag = "ScrollOcclusion";

    /// <summary>When set, the control waits for its owner to call <see cref="Init"/>.</summary>
    public bool initOnAwake;

    private ScrollView? _scrollRect;
    private SceneObject _content = null!;
    private Component[] _layouts = [];
    private SceneObject[] _items = [];

    /// <summary>How far from the view's origin an item may lie and still be active.</summary>
    private Vector2 _disableMargin;

    private bool _hasDisabledGridComponents;
    private bool _reset;

    public void Init()
    {
        if (_scrollRect is not null)
        {
            GameLog.LogError(
                LogTag,
                "Control already initialized\n"
                + "You have to enable the InitOnAwake setting on the control in order to use Init() when running",
                this);
            return;
        }

        _scrollRect = Object.Find<ScrollView>();
        if (_scrollRect is null)
        {
            GameLog.LogError(LogTag, "No ScrollRect component found", this);
            return;
        }

        _scrollRect.Scrolled += OnScroll;
        _content = _scrollRect.Content!.Object;
        _items = [.. _content.Children];
        _layouts = [.. _content.Components.Where(part => part is RowLayout or ColumnLayout or GridLayout or SizeFitter)];
    }

    /// <summary>Call after changing the list's items: they are all shown and laid out again at the end of the frame.</summary>
    public void SetDirty() => _reset = true;

    protected override void OnWake()
    {
        if (!initOnAwake)
            Init();
    }

    protected override void OnLateFrame()
    {
        if (!_reset || _scrollRect is null)
            return;

        _reset = false;
        _items = [.. _content.Children];
        foreach (var item in _items)
            item.SetActive(true);

        SetLayoutEnabled(true);
    }

    private void OnScroll(Vector2 position)
    {
        if (_reset)
            return;

        if (!_hasDisabledGridComponents)
            SetLayoutEnabled(false);

        foreach (var item in _items)
        {
            var offset = Vector2.Abs(Transform.ToLocal(item.Transform.Position).XY);
            item.SetActive(!(_scrollRect!.Horizontal && offset.X > _disableMargin.X)
                           && !(_scrollRect.Vertical && offset.Y > _disableMargin.Y));
        }
    }

    private void SetLayoutEnabled(bool enabled)
    {
        if (_items is [var first, ..])
            _disableMargin = Rect.Size / 2f + first.Rect.Size;

        foreach (var layout in _layouts)
            layout.Enabled = enabled;

        _hasDisabledGridComponents = !enabled;
    }
}
