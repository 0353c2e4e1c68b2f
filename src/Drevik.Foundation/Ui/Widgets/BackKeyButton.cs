namespace Drevik.Foundation.Ui.Widgets;

/// <summary>
/// Makes the back key press the button it sits on: the way back of a page or a popup, such as its close cross. It acts only
/// while a finger could press the button, with input open and nothing over it: a popup that the screen frame closes with
/// the same press still dims the screen beneath for that frame, so one press goes back one step.
/// </summary>
public sealed class BackKeyButton : Component
{
    /// <summary>The frame in which a back button last answered the key, so that two in view do not both go.</summary>
    private static int _answeredFrame = -1;

    // The frame count starts again with the next game.
    static BackKeyButton() => Runtime.Stopped += () => _answeredFrame = -1;

    [Inject] private readonly UIFrame _frame = null!;

    // After the frame's own handling of the key in its update.
    protected override void OnLateFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape) || Keyboard.IsTyping || _answeredFrame == Clock.FrameCount)
            return;
        if (_frame.OrNull() is not { IsInteractable: true } || Object.Find<Button>() is not { IsUsable: true } button)
            return;
        if (Transform is not RectTransform rect || UiPointer.HitAt(rect.WorldRect.Center) is not { } hit || !hit.IsWithin(Object))
            return;

        _answeredFrame = Clock.FrameCount;
        button.Click();
    }
}
