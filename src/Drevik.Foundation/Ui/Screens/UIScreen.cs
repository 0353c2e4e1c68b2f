namespace Drevik.Foundation.Ui.Screens;

/// <summary>A screen that takes no payload.</summary>
public abstract class UIScreen : UIScreen<IScreenProperties>;
