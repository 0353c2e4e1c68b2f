namespace Drevik.Foundation.Ui.Scrolling;

/// <summary>The way a pager's panels are lined up.</summary>
public enum MovementAxis
{
    Horizontal,
    Vertical,
}
