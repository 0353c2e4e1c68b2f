namespace Drevik.Game.Meta.Rewards;

/// <summary>A call made once its delay has passed, as frames add up.</summary>
public sealed class DelayedCallback(float delay, Action? callback)
{
    private readonly float m_Delay = delay;
    private readonly Action? m_Callbak = callback;
    private float m_elapsedTime;

    /// <summary>Adds the frame's time, and makes the call once the delay is reached.</summary>
    /// <returns>Whether the call was made.</returns>
    public bool TryToCall()
    {
        m_elapsedTime += Clock.Delta;
        if (m_elapsedTime < m_Delay)
            return false;

        m_Callbak?.Invoke();
        return true;
    }

    public void ForceCall() => m_Callbak?.Invoke();
}
