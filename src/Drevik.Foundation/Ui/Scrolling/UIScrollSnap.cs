namespace Drevik.Foundation.Ui.Scrolling;

/// <summary>Turns its object's scroll view into a pager: after a swipe, the content glides until a panel is centred.</summary>
public sealed partial class UIScrollSnap : Component
{
    /// <summary>The size given to every panel.</summary>
    public Vector2 contentItemSize = new(400f, 250f);

    public bool infinitelyScroll;
    public Button? previousButton;
    public Button? nextButton;
    public SnapTarget snapTarget = SnapTarget.Next;

    /// <summary>The share of the remaining distance covered per second.</summary>
    public float snappingSpeed = 10f;

    public bool useUnscaledTime;

    private Vector2 _previousContentAnchoredPosition;
    private Vector2 _velocity;
    private bool _selected = true;

    /// <summary>The target panel has come close to the centre.</summary>
    public event Action? OnPanelChanged;

    /// <summary>Raised in every frame of the glide to another panel.</summary>
    public event Action? OnPanelChanging;

    /// <summary>A target panel has been chosen.</summary>
    public event Action? OnPanelSelected;

    public int CurrentPanel { get; private set; }

    public int TargetPanel { get; private set; }

    public int NearestPanel { get; private set; }

    public RectTransform Content => View.Content!;

    public RectTransform Viewport => View.Viewport ?? Rect;

    private ScrollView View => field ??= Object.Get<ScrollView>();

    private MovementAxis Axis => View.Horizontal ? MovementAxis.Horizontal : MovementAxis.Vertical;

    /// <summary>The unit vector of the axis.</summary>
    private Vector2 Along => Axis == MovementAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void GoToPanel(int panel)
    {
        TargetPanel = panel;
        _selected = true;
        OnPanelSelected?.Invoke();
        View.Inertia = false;
    }

    public void GoToNextPanel() => GoToNeighbour(1);

    public void GoToPreviousPanel() => GoToNeighbour(-1);

    protected override void OnFrame()
    {
        if (PanelsRT.Count == 0 || NumberOfPanels == 0)
            return;

        float delta = useUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        if (!_dragging && !_selected)
            SelectTargetPanel();
        else if (!_dragging && !_pressing)
            Snap(delta);

        if (infinitelyScroll && _velocity != Vector2.Zero)
            Wrap();

        _velocity = delta > 0f ? (Content.AnchoredPosition - _previousContentAnchoredPosition) / delta : Vector2.Zero;
        _previousContentAnchoredPosition = Content.AnchoredPosition;
    }

    private void GoToNeighbour(int step)
    {
        int count = PanelsRT.Count;
        if (count == 0)
            return;

        int neighbour = FindNearestPanel() + step;
        GoToPanel(infinitelyScroll ? (neighbour + count) % count : Math.Clamp(neighbour, 0, count - 1));
    }

    private void Snap(float delta)
    {
        Content.AnchoredPosition =
            Vector2.Lerp(Content.AnchoredPosition, Centring(TargetPanel), Scalar.Clamp01(delta * snappingSpeed));

        if (CurrentPanel == TargetPanel)
            return;

        if (Displacement(TargetPanel).Length() < Viewport.Size.X / 10f)
        {
            CurrentPanel = TargetPanel;
            OnPanelChanged?.Invoke();
        }
        else
        {
            OnPanelChanging?.Invoke();
        }
    }

    /// <summary>Moves each panel that has drifted more than half the strip from the centre round to the other end.</summary>
    private void Wrap()
    {
        float contentLength = Vector2.Dot(Content.Size, Along);
        for (int i = 0; i < PanelsRT.Count; i++)
        {
            float drift = Vector2.Dot(Displacement(i), Along);
            if (MathF.Abs(drift) > contentLength / 2f)
                PanelsRT[i].AnchoredPosition -= Along * MathF.CopySign(contentLength, drift);
        }
    }

    private int FindNearestPanel() => NearestPanel = Enumerable.Range(0, PanelsRT.Count).MinBy(i => Displacement(i).Length());

    /// <summary>The content's position at which a panel is in the middle of the viewport.</summary>
    private Vector2 Centring(int panel) => Viewport.Size * Along / 2f - PanelsRT[panel].AnchoredPosition;

    private Vector2 Displacement(int panel) => Content.AnchoredPosition - Centring(panel);
}
