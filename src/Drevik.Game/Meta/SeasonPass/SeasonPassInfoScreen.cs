namespace Drevik.Game.Meta.SeasonPass;

/// <summary>How the season works. Its close button waits for the opening to finish, so a double tap cannot skip it unread.</summary>
public sealed class SeasonPassInfoScreen : UIScreen
{
    internal Button closeButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;

    protected override void OnCreated() => closeButton.Clicked += UI_Close;

    protected override void OnOpening() => closeButton.Interactable = false;

    protected override void OnOpened() => OnAnimationEnd();

    /// <summary>The end of the opening animation.</summary>
    public void OnAnimationEnd() => closeButton.Interactable = true;

    protected override void OnClosed() => _uiFrame.GetScreen<SeasonPassScreen>()?.HandleInfoClosing();
}
