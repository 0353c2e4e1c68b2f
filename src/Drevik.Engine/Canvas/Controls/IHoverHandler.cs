namespace Drevik.Engine.Canvas.Controls;

/// <summary>Learns when the pointer comes over its object and when it leaves.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}
