namespace Drevik.Foundation.Ui.Screens;

/// <summary>How a layer treats its screens.</summary>
public enum LayerType
{
    /// <summary>Screens keep the order of their registration.</summary>
    Panel,

    /// <summary>The screen opened last is on top, and what lies below it is dimmed.</summary>
    Popup,
}
