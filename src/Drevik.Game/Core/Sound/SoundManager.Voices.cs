namespace Drevik.Game.Core.Sound;

// A crowd of hundreds shares a handful of emitters, which are lent to whoever makes a sound first.
public sealed partial class SoundManager
{
    internal List<GuySoundScript> guySounds = [];
    internal AudioClip[] stepClips = [], weaponClips = [], pushedClips = [], deadClips = [];
    internal AudioClip[] bounceClips = [], growClips = [], winClips = [], waterClips = [];

    /// <summary>Of each list, a clip that the draw passes over.</summary>
    public AudioClip? stepClip, weaponClip, pushedClip, deadClip, bounceClip, growClip, winClip, waterClip;

    private readonly List<GuySoundScript> freeGuySounds = [], usedGuySounds = [];
    private int overrideIndex;

    public void Step(IVoicedUnit guy) => GetGuy(guy)?.Step(stepClips.PickExcept(stepClip));

    public void Pushed(IVoicedUnit guy) => GetGuy(guy)?.Pushed(pushedClips.PickExcept(pushedClip));

    public void Bounce(IVoicedUnit guy, float strength) => GetGuy(guy)?.Bounce(bounceClips.PickExcept(bounceClip), strength);

    public void Splash(IVoicedUnit guy) => GetGuy(guy)?.Splash(waterClips.PickExcept(waterClip));

    public void Attack(IVoicedUnit guy) => (GetGuy(guy) ?? Borrow())?.Attack(weaponClips.PickExcept(weaponClip));

    public void Charge(IVoicedUnit guy) => (GetGuy(guy) ?? Borrow())?.Charge();

    public void Grow(IVoicedUnit guy)
    {
        if (SoundSettings.soundOn)
            guySounds.Find(static emitter => !emitter.bounceSource.IsPlaying)?.Grow(growClips.PickExcept(growClip));
    }

    public void Win(IVoicedUnit guy)
    {
        if (!SoundSettings.soundOn || guySounds.Find(static emitter => !emitter.voiceSource.IsPlaying) is not { } emitter)
            return;

        emitter.Win(winClips.PickExcept(winClip));
        (guy.guySound, emitter.guy) = (emitter, guy);
    }

    public void Dead(IVoicedUnit guy)
    {
        ResetGuy(guy);
        GetGuy(guy)?.Dead(deadClips.PickExcept(deadClip));
    }

    /// <summary>Takes a unit's emitter back.</summary>
    public void ResetGuy(IVoicedUnit guy)
    {
        if (guy.guySound is not { } emitter)
            return;

        emitter.voiceSource.Stop();
        if (!freeGuySounds.Contains(emitter))
            freeGuySounds.Add(emitter);
        usedGuySounds.Remove(emitter);
        (guy.guySound, emitter.guy) = (null, null);
    }

    /// <summary>The unit's emitter, lent now if need be. None while sound is off or all are lent.</summary>
    private GuySoundScript? GetGuy(IVoicedUnit guy)
    {
        if (!SoundSettings.soundOn)
            return null;

        if (guy.guySound is null && freeGuySounds is [var emitter, ..])
        {
            freeGuySounds.RemoveAt(0);
            usedGuySounds.Add(emitter);
            (guy.guySound, emitter.guy) = (emitter, guy);
        }

        return guy.guySound;
    }

    /// <summary>A fight must be heard even when every emitter is lent, so it takes them in turn.</summary>
    private GuySoundScript? Borrow() =>
        SoundSettings.soundOn ? guySounds[overrideIndex = (overrideIndex + 1) % guySounds.Count] : null;

    private void ReclaimEmitters()
    {
        foreach (var emitter in guySounds)
        {
            emitter.guy?.guySound = null;
            emitter.guy = null;
            emitter.voiceSource.Stop();
            emitter.voiceSource.Loop = false;
        }

        usedGuySounds.Clear();
        freeGuySounds.Clear();
        freeGuySounds.AddRange(guySounds);
    }
}
