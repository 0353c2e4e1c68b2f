namespace Drevik.Foundation.Ui.Popups;

/// <summary>Shown while the player has to wait for something.</summary>
public sealed class LoadingPanel : UIScreen;
