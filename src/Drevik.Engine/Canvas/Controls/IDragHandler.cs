namespace Drevik.Engine.Canvas.Controls;

/// <summary>Follows a press that moves further than a shaky click would.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Declining a drag that is about to begin passes it to the handlers further up.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
