namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>Delayed callbacks that are dropped when their owner leaves play.</summary>
public static class CoroutineUtils
{
    /// <summary>Calls back at the end of a frame, counting this one as the first; with no frames, at once.</summary>
    public static void WaitForFrames(int frameCount, Action callback, Component owner) =>
        owner.StartRoutine(CallAfter(Wait.EndOfFrame, frameCount, callback));

    /// <summary>Calls back after that much game time, and never in this frame.</summary>
    public static void WaitForTime(float time, Action callback, Component owner) =>
        owner.StartRoutine(CallAfter(Wait.Seconds(time), 1, callback));

    private static IEnumerator CallAfter(Wait wait, int times, Action callback)
    {
        for (int i = 0; i < times; i++)
            yield return wait;
        callback();
    }
}
