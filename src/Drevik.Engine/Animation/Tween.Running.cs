/*
 * Moves the listed tweens on by each frame's time, and finds them by target. A tween enters the
 * list in its constructor and leaves it in the sweep that ends AdvanceAll, so ended ones can
 * linger until then.
 */
namespace Drevik.Engine.Animation;

// The tweens that are playing, and what can be done to all those of one target.
public abstract partial class Tween
{
    private static readonly List<Tween> _running = [];

    static Tween() => Runtime.Stopped += _running.Clear;

    public static bool IsTweening(object target)
    {
        foreach (var tween in _running)
        {
            if (tween.RunsOn(target))
                return true;
        }

        return false;
    }

    public static void KillAll(object target) => ForEachOn(target, static tween => tween.Kill());

    public static void CompleteAll(object target) => ForEachOn(target, static tween => tween.Complete());

    internal static void AdvanceAll()
    {
        // Tweens that callbacks make wait for the next frame.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { IsNested: false } tween)
                tween.Seek(tween._elapsed += tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
        }

        // Removing only after the loop keeps its indexes valid.
        _running.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void ForEachOn(object target, Action<Tween> action)
    {
        // Completion callbacks may add tweens meanwhile: the count taken first leaves those out,
        // and a foreach would throw.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].RunsOn(target))
                action(_running[i]);
        }
    }

    /// <summary>
    /// Compares references, so an equal but separate object does not match.
    /// </summary>
    private bool RunsOn(object target) => IsAlive && !IsNested && Target == target;
}
