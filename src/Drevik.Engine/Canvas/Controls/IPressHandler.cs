namespace Drevik.Engine.Canvas.Controls;

/// <summary>Follows a press. Every press is followed by its release, also when a scroll view takes the pointer over.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
