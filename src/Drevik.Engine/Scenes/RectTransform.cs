namespace Drevik.Engine.Scenes;

/// <summary>
/// A transform with a rectangle, placed by anchors in its parent's rectangle. Y runs up, and the pivot is the local origin.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 _middle = new(0.5f);

    private Vector2 _anchorMin = _middle;
    private Vector2 _anchorMax = _middle;
    private Vector2 _pivot = _middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeOffset = new(100f);

    internal RectTransform(SceneObject owner)
        : base(owner) => Arrange();

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point it is placed, turned and scaled by, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors: the size itself when they coincide.</summary>
    public Vector2 SizeOffset
    {
        get => _sizeOffset;
        set => Change(ref _sizeOffset, value);
    }

    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeOffset * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeOffset * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>The upright box around the rectangle in world space, which on the overlay is screen pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(LocalRect.Center.WithZ(), (Vector2.Abs(Size) / 2f).WithZ()).Transformed(LocalToWorld);
            return Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    internal override Placement WorldPlacement => base.WorldPlacement with { Size = Size };

    private Rect ParentRect => (Parent as RectTransform)?.LocalRect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeOffset = max - min;
        _anchoredPosition = min + _sizeOffset * _pivot;
        Arrange();
    }

    /// <summary>Makes it cover its parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0f)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    internal override void CopyFrom(Transform other)
    {
        base.CopyFrom(other);
        var rect = (RectTransform)other;
        (_anchorMin, _anchorMax, _pivot) = (rect._anchorMin, rect._anchorMax, rect._pivot);
        (_anchoredPosition, _sizeOffset) = (rect._anchoredPosition, rect._sizeOffset);
        Arrange();
    }

    internal override void OnReparented(Placement? keep)
    {
        if (keep is { } placement)
            _sizeOffset = placement.Size - AnchorSpan;
        Arrange();
        base.OnReparented(keep);
    }

    private protected override void OnMoved() => _anchoredPosition = LocalPosition.XY - AnchorPoint;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        Place((AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z));
        var size = AnchorSpan + _sizeOffset;
        var rect = new Rect(-size * _pivot, size);
        if (rect == LocalRect)
            return;

        LocalRect = rect;
        foreach (var child in Object.ChildList)
            (child.Transform as RectTransform)?.Arrange();
    }
}
