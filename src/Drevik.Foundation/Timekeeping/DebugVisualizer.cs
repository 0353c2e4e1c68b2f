/*
 * Polls the trusted clock every frame but formats the label only when the second changes; the
 * empty start value makes the first frame write.
 */
namespace Drevik.Foundation.Timekeeping;

/// <summary>Shows the trusted clock in a label.</summary>
public sealed class DebugVisualizer : Component
{
    internal Label _timeDisplay = null!;

    private long? _shown;

    protected override void OnFrame()
    {
        if (_shown == TrustedTime.Timestamp)
            return;

        _shown = TrustedTime.Timestamp;
        _timeDisplay.Text = TrustedTime.ToString(TrustedTime.Timestamp, "yyyy-MM-dd HH:mm:ss");
    }
}
