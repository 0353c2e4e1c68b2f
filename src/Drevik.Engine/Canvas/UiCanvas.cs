namespace Drevik.Engine.Canvas;

/// <summary>
/// The root of a UI: it covers the picture, and world positions under it are screen pixels. Nested in another canvas it can
/// hide, block or lift its part of the tree.
/// </summary>
[RunOrder(-50)]
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> InPlay = [];

    static UiCanvas() => Runtime.Stopped += InPlay.Clear;

    /// <summary>Higher orders are drawn later and hit first. A nested canvas needs <see cref="OverrideSorting"/> too.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Gives a nested canvas its own sorting order and frees it from the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>While off, the pointer passes through the canvas and all that is nested in it.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>The camera whose view this canvas belongs with; the canvas itself draws without one.</summary>
    public Camera? WorldCamera { get; set; }

    public CanvasScaleMode ScaleMode { get; set => Rescale(ref field, value); } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set => Rescale(ref field, value); } = new(1080f, 1920f);

    public ScreenMatchMode ScreenMatch { get; set => Rescale(ref field, value); } = ScreenMatchMode.Expand;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set => Rescale(ref field, value); }

    public UiCanvas Root => Object.Parent?.FindInParents<UiCanvas>()?.Root ?? this;

    public bool IsRoot => Root == this;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.OwnScale;

    internal static List<UiCanvas> Active => InPlay;

    private float OwnScale
    {
        get
        {
            var ratio = Display.Size / ReferenceResolution;
            return ScaleMode == CanvasScaleMode.ConstantPixelSize ? 1f : ScreenMatch switch
            {
                ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
                ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
                _ => MathF.Pow(ratio.X, 1f - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight),
            };
        }
    }

    /// <summary>Keeps a root canvas over the whole picture.</summary>
    internal void CoverDisplay()
    {
        if (!IsRoot)
            return;

        float scale = OwnScale;
        var (size, center) = (Display.Size / scale, Display.Area.Center.WithZ());
        if (Rect.Size == size && Rect.Position == center && Rect.LocalScale.X == scale)
            return;

        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new Vector2(0.5f);
        Rect.SizeOffset = size;
        Rect.LocalScale = new Vector3(scale);
        Rect.Position = center;
    }

    protected override void OnWake() => CoverDisplay();

    protected override void OnEnable()
    {
        InPlay.Add(this);
        CoverDisplay();
    }

    protected override void OnDisable() => InPlay.Remove(this);

    private void Rescale<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            CoverDisplay();
    }
}
