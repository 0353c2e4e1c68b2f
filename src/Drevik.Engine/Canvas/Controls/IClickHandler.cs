namespace Drevik.Engine.Canvas.Controls;

/// <summary>Takes a press and release on the same object with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
