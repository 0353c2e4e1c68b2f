namespace Drevik.Foundation.Ui.Screens;

/// <summary>The steps of a screen's life that the frame announces.</summary>
public enum OnScreenEvent
{
    Created,
    Opening,
    Opened,
    Closing,
    Closed,
    Destoryed,

    /// <summary>The number of events; never raised.</summary>
    MAX,
}
