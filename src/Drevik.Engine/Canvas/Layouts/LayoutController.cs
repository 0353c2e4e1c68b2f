namespace Drevik.Engine.Canvas.Layouts;

/// <summary>A component that sizes or places rectangles. Switched off, it leaves them where they are.</summary>
public abstract class LayoutController : Component
{
    private bool _dirty = true;
    private Vector2 _settledSize;

    internal virtual bool NeedsLayout => _dirty || Rect.Size != _settledSize;

    internal void MarkDirty() => _dirty = true;

    /// <summary>Remembers how things stand after a layout, to notice when they change.</summary>
    internal virtual void Remember() => (_dirty, _settledSize) = (false, Rect.Size);

    protected override void OnEnable()
    {
        UiLayout.Controllers.Add(this);
        MarkDirty();
    }

    protected override void OnDisable() => UiLayout.Controllers.Remove(this);
}
