namespace Drevik.Engine.Device;

/// <summary>Haptic feedback. A desktop has no motor, so what the game asks for is kept as a record.</summary>
public static class Haptics
{
    private const int Remembered = 64;
    private const double Seconds = 0.15;

    private static readonly Queue<HapticPreset> _recent = new(Remembered);
    private static HapticPreset _last;
    private static double _endTime;

    static Haptics() => Runtime.Stopped += () =>
    {
        _recent.Clear();
        Stop();
    };

    /// <summary>The latest haptics, oldest first.</summary>
    public static IReadOnlyCollection<HapticPreset> Recent => _recent;

    /// <summary>The haptic that would still be felt.</summary>
    public static HapticPreset? Current => Clock.RealTime < _endTime ? _last : null;

    public static void Play(HapticPreset preset)
    {
        if (_recent.Count == Remembered)
            _recent.Dequeue();
        _recent.Enqueue(preset);
        (_last, _endTime) = (preset, Clock.RealTime + Seconds);
    }

    /// <summary>The device's plain vibration.</summary>
    public static void Buzz() => Play(HapticPreset.HeavyImpact);

    public static void Stop() => _endTime = 0;
}
