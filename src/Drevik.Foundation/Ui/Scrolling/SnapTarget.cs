namespace Drevik.Foundation.Ui.Scrolling;

/// <summary>Which panel of a pager a swipe selects.</summary>
public enum SnapTarget
{
    Nearest,

    /// <summary>The panel that the swipe is leaving.</summary>
    Previous,

    /// <summary>The panel that the swipe is bringing in.</summary>
    Next,
}
