namespace Drevik.Engine.Audio;

/// <summary>One clip on its way to the device. Every change of volume is a short ramp, so nothing clicks.</summary>
internal sealed class Voice
{
    /// <summary>The most that the volume moves in one block: from full to silence takes about 12 ms.</summary>
    private const float Slew = 0.25f;

    private Vector2 _gain;
    private bool _released;

    /// <summary>None while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Counts the sounds that this voice has played.</summary>
    public int Turn { get; private set; }

    /// <summary>In frames of the clip.</summary>
    public double Cursor { get; private set; }

    public Settings Target { get; set; }

    public bool IsLive => Clip is not null && !_released;

    /// <summary>How much the voice would be missed: its volume times the seconds left of its clip.</summary>
    public float Weight => Target.Loop ? float.MaxValue : Target.Volume * (float)(Clip!.Frames - Cursor) / Mixer.SampleRate;

    public void Start(AudioClip clip, double seconds, Settings settings)
    {
        (Clip, Cursor, Target, _released) = (clip, seconds * Mixer.SampleRate, settings, false);
        _gain = seconds > 0 ? Vector2.Zero : new Vector2(settings.Left, settings.Right);
        Turn++;
    }

    public void Release() => _released = true;

    public void AddTo(Span<Vector2> block)
    {
        if (Clip is not { } clip)
            return;

        // A clip that is still being rendered keeps time in silence, and fades in when it is ready.
        var goal = _released || !clip.IsRendered ? Vector2.Zero : new Vector2(Target.Left, Target.Right);
        if (!clip.IsRendered)
            _gain = Vector2.Zero;

        var next = _gain.MoveTowards(goal, Slew);
        if (next != Vector2.Zero || _gain != Vector2.Zero)
            Resample(clip, block, (next - _gain) / block.Length);

        _gain = next;
        Cursor += (double)Target.Speed * block.Length;
        if (Target.Loop)
            Cursor %= clip.Frames;
        if (Cursor >= clip.Frames || (_released && _gain == Vector2.Zero))
            Clip = null;
    }

    private void Resample(AudioClip clip, Span<Vector2> block, Vector2 gainStep)
    {
        float[] samples = clip.Render();
        var (_, _, speed, loop) = Target;
        int channels = clip.Channels, frames = clip.Frames;
        for (int i = 0; i < block.Length; i++)
        {
            double position = Cursor + (double)speed * i;
            int frame = (int)position;
            block[i] += Vector2.Lerp(At(frame), At(frame + 1), (float)(position - frame)) * (_gain + gainStep * i);
        }

        Vector2 At(int frame)
        {
            if (frame >= frames && !loop)
                return Vector2.Zero;

            int index = (frame < frames ? frame : frame % frames) * channels;
            return new Vector2(samples[index], samples[index + channels - 1]);
        }
    }

    /// <summary>What a source asks of its voice.</summary>
    public readonly record struct Settings(float Left, float Right, float Speed, bool Loop)
    {
        public float Volume => MathF.Max(Left, Right);
    }
}
