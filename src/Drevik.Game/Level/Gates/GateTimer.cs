/*
 * Runs a countdown that each entry into the trigger restarts, for GateManager to read and reset.
 */
namespace Drevik.Game.Level.Gates;

/// <summary>Counts down from the moment something crosses it.</summary>
public sealed class GateTimer : Component
{
    internal float _countdownSeconds = 5f;

    private float _remainingSeconds;

    public bool Crossed { get; private set; }

    /// <summary>
    /// Needs Init first: the remaining time starts at 0, which already reads as timed out while
    /// enabled.
    /// </summary>
    public bool HasTimedOut => _remainingSeconds <= 0f && Enabled;

    public void Init()
    {
        Crossed = false;
        _remainingSeconds = _countdownSeconds;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Crossed = true;
        _remainingSeconds = _countdownSeconds;
    }

    protected override void OnFrame()
    {
        if (Crossed)
            _remainingSeconds -= Clock.Delta;
    }
}
