namespace Drevik.Foundation.Ui.Screens;

/// <summary>Where a screen is in its cycle of opening and closing.</summary>
public enum ScreenState
{
    Opening,
    Opened,
    Closing,
    Closed,
}
