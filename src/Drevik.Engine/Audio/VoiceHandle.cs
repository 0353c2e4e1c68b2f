namespace Drevik.Engine.Audio;

/// <summary>A hold on a voice, which lapses when the voice ends or is given to another sound.</summary>
internal readonly struct VoiceHandle(Voice voice, Lock gate)
{
    private readonly int _turn = voice.Turn;

    private bool IsHeld => voice.Turn == _turn && voice.IsLive;

    public bool TryAdjust(Voice.Settings settings)
    {
        if (voice is null)
            return false;

        lock (gate)
        {
            if (IsHeld)
                voice.Target = settings;
            return IsHeld;
        }
    }

    public void Release()
    {
        if (voice is null)
            return;

        lock (gate)
        {
            if (IsHeld)
                voice.Release();
        }
    }
}
