using System.Runtime.InteropServices;

namespace Drevik.Engine.Audio;

/// <summary>The side of the mixer that makes samples: a fixed choir of voices, summed in blocks and limited.</summary>
internal sealed class MixerOutput
{
    private const int MaxVoices = 24;
    private const int BlockFrames = 128;

    /// <summary>More of one clip at a time would only be louder.</summary>
    private const int MaxCopies = 3;

    /// <summary>Copies of a clip closer together than this would be heard as one loud, hollow sound.</summary>
    private const double EchoFrames = 0.045 * Mixer.SampleRate;

    /// <summary>Clips longer than this are rendered off the main thread.</summary>
    private const float LongClipSeconds = 2f;

    private readonly Lock _gate = new();

    /// <summary>Twice as many as may be live, since released voices take a moment to fade.</summary>
    private readonly Voice[] _voices = [.. Enumerable.Range(0, 2 * MaxVoices).Select(_ => new Voice())];

    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private readonly Limiter _limiter = new(BlockFrames);
    private int _unread;

    /// <summary>Gives the sound a voice, unless it would add nothing to what is already playing.</summary>
    public VoiceHandle Start(AudioClip clip, double seconds, Voice.Settings settings)
    {
        if (clip.FullLength <= LongClipSeconds)
            clip.Render();

        lock (_gate)
        {
            if (FindRoom(clip, settings) is not { } voice)
                return default;

            if (!clip.IsRendered)
                RenderInBackground(clip);
            voice.Start(clip, seconds, settings);
            return new VoiceHandle(voice, _gate);
        }
    }

    public void Read(Span<float> samples)
    {
        var block = MemoryMarshal.Cast<Vector2, float>(_block.AsSpan());
        while (!samples.IsEmpty)
        {
            if (_unread == 0)
            {
                MixBlock();
                _unread = block.Length;
            }

            int count = Math.Min(_unread, samples.Length);
            block.Slice(block.Length - _unread, count).CopyTo(samples);
            samples = samples[count..];
            _unread -= count;
        }
    }

    private static void RenderInBackground(AudioClip clip) => Task.Run(clip.Render).Forget();

    private Voice? FindRoom(AudioClip clip, Voice.Settings settings)
    {
        Voice? free = null, weakest = null, weakestCopy = null;
        int live = 0, copies = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip is null)
                free = voice;
            if (!voice.IsLive)
                continue;

            (live, weakest) = (live + 1, Weaker(voice, weakest));
            if (voice.Clip != clip)
                continue;
            if (!settings.Loop && Doubles(voice, settings))
                return null;

            (copies, weakestCopy) = (copies + 1, Weaker(voice, weakestCopy));
        }

        var rival = copies >= MaxCopies ? weakestCopy : live >= MaxVoices ? weakest : null;
        if (free is null || rival is null)
            return free;
        if (rival.Target.Loop || (!settings.Loop && rival.Weight > settings.Volume * clip.FullLength))
            return null;

        rival.Release();
        return free;
    }

    private static Voice Weaker(Voice voice, Voice? other) => other is null || voice.Weight < other.Weight ? voice : other;

    private static bool Doubles(Voice voice, Voice.Settings settings) =>
        voice.Cursor < EchoFrames * voice.Target.Speed && voice.Target.Volume >= 0.5f * settings.Volume;

    private void MixBlock()
    {
        Array.Clear(_block);
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(_block);
        }

        _limiter.Process(_block);
    }
}
