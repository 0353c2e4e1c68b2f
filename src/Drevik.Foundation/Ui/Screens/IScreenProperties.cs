namespace Drevik.Foundation.Ui.Screens;

/// <summary>Marks the payload that an opener hands to a screen.</summary>
public interface IScreenProperties;
