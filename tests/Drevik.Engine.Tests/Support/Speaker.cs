namespace Drevik.Engine.Tests.Support;

/// <summary>Stands in for the sound device.</summary>
public static class Speaker
{
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / 60;

    /// <summary>Runs sixty frames a second and gathers what the mixer puts out after each, left and right interleaved.</summary>
    public static float[] Record(float seconds, Action runFrame)
    {
        var samples = new float[Scalar.RoundToInt(seconds * 60f) * SamplesPerFrame];
        for (int start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            runFrame();
            Mixer.Read(samples.AsSpan(start, SamplesPerFrame));
        }

        return samples;
    }
}
