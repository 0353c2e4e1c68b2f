/*
 * Moves the screen between its resting position and a point one screen size away. Opening and
 * closing both read the current position as home and pass the two ends to Slide, which leaves the
 * tween and its completion to the inherited Play.
 */
namespace Drevik.Foundation.Ui.Transitions;

/// <summary>Slides the screen in from one side and out to another, by its own size.</summary>
public sealed class ScreenSlideTransition : TweenedTransition
{
    public Direction openDirection = Direction.Left;
    public TweenEase openEase = TweenEase.Linear;
    public float openDuration = 0.25f;
    public Direction closeDirection = Direction.Left;
    public TweenEase closeEase = TweenEase.Linear;
    public float closeDuration = 0.25f;

    public enum Direction
    {
        /// <summary>
        /// Starts at 1, so a zero value names no side and Offset yields no movement.
        /// </summary>
        Left = 1,
        Right,
        Top,
        Bottom,
    }

    public override void AnimateOpen(RectTransform target, Action onTransitionCompleteCallback)
    {
        var home = target.AnchoredPosition;
        Slide(target, home + Offset(target, openDirection), home, openDuration, openEase, onTransitionCompleteCallback);
    }

    public override void AnimateClose(RectTransform target, Action onTransitionCompleteCallback)
    {
        var home = target.AnchoredPosition;
        // Without the reset in this callback, a screen 1080 wide that closes to the left from 0
        // would stay at -1080, and the next open would read that as home.
        Slide(target, home, home + Offset(target, closeDirection), closeDuration, closeEase, () =>
        {
            // Hidden, it stands in place again for its next open.
            target.AnchoredPosition = home;
            onTransitionCompleteCallback();
        });
    }

    /// <summary>
    /// The size is multiplied per axis: 1080 by 1920 to the left gives (-1080, 0).
    /// </summary>
    private static Vector2 Offset(RectTransform target, Direction direction) => target.Size * direction switch
    {
        Direction.Left => Vector2.Left,
        Direction.Right => Vector2.Right,
        Direction.Top => Vector2.Up,
        Direction.Bottom => Vector2.Down,
        _ => Vector2.Zero,
    };

    private void Slide(RectTransform target, Vector2 from, Vector2 to, float seconds, TweenEase ease, Action callback) => Play(
        target,
        from,
        to,
        position => target.AnchoredPosition = position,
        end => target.TweenAnchoredPosition(end, seconds).Eased(ease),
        callback);
}
