namespace Drevik.Foundation.Ui.Scrolling;

/// <summary>The way the content was moving when it was let go.</summary>
public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}
