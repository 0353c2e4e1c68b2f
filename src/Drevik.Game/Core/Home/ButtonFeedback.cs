namespace Drevik.Game.Core.Home;

/// <summary>Plays a cue whenever the button beside it is pressed.</summary>
public sealed class ButtonFeedback : Component
{
    internal FeedbackData onClickFeedback = null!;

    private Button? button;

    protected override void OnEnable()
    {
        button = Object.Get<Button>();
        button?.Clicked += onClickFeedback.Play;
    }

    protected override void OnDisable() => button?.Clicked -= onClickFeedback.Play;
}
