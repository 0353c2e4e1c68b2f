/*
 * Builds the scene object "Sound" and hands its components their clips, audio sources and mixer
 * snapshots. Build adds the scale and the cheers first, then the SoundManager, which gets two
 * sources of its own and a set of unit emitters made by Emitter. Everything hangs from the one
 * rig, so the rig that Build returns carries it all.
 */
namespace Drevik.Content.Sounds;

/// <summary>The game scene's music, the emitters that the units share, and the scale that rises as they spawn.</summary>
internal static class SoundRig
{
    /// <summary>
    /// The length of guySounds. Each emitter carries six audio sources, so eight of them make 48.
    /// </summary>
    private const int Emitters = 8;

    public static SceneObject Build()
    {
        var rig = new SceneObject("Sound");
        rig.Add(new AudioManagerOld
        {
            _audio = rig.AddChild(new AudioSource(), "Scale"),
            _blockDestroyed = Sfx.ScaleNote,
            _chromaticScaleDecayTime = 0.15f,
            _minTimeBetweenSounds = 0.07f,
        });
        rig.AddChild(new TapCheerSound { _notes = Sfx.TapCheer }, "Cheers");
        // The initializer runs before With is called, so the child sources and emitters already
        // exist when the manager joins the rig. Only the "Music" source loops; stings get a source
        // of their own and can sound over it.
        return rig.With(new SoundManager
        {
            musicSource = rig.AddChild(new AudioSource { Loop = true }, "Music"),
            eventSource = rig.AddChild(new AudioSource(), "Stings"),
            menuLoop = Music.Menu,
            gameLoop = Music.Game,
            cityLoop = Music.City,
            survivalmenuLoop = Music.SurvivalMenu,
            survivalgameLoop = Music.SurvivalGame,
            startMusic = Music.Start,
            winMusic = Music.Win,
            loseMusic = Music.Lose,
            allOnSnapshot = SoundMix.AllOn,
            allOffSnapshot = SoundMix.AllOff,
            soundOffSnapshot = SoundMix.SoundOff,
            musicOffSnapshot = SoundMix.MusicOff,
            masterOffSnapshot = SoundMix.MasterOff,
            guySounds = [.. Enumerable.Range(0, Emitters).Select(_ => Emitter(rig))],
            stepClips = Sfx.Step,
            weaponClips = Sfx.Weapon,
            pushedClips = Sfx.Pushed,
            deadClips = Sfx.Dead,
            bounceClips = Sfx.Bounce,
            growClips = Sfx.Grow,
            winClips = Sfx.Cheer,
            waterClips = Sfx.Splash,
        });
    }

    private static GuySoundScript Emitter(SceneObject rig)
    {
        var emitter = rig.AddChild(new GuySoundScript { chargeClips = Sfx.Charge });
        (emitter.stepLSource, emitter.stepRSource, emitter.weaponSource) = (Source(), Source(), Source());
        (emitter.voiceSource, emitter.bounceSource) = (Source(), Source());

        // A unit's growing is played on an emitter that it has not borrowed, wherever that happens to stand.
        emitter.growSource = emitter.Object.Add<AudioSource>();
        return emitter;

        // Adds a new source at each call, so that steps, weapon, voice and bounce do not cut each
        // other off.
        AudioSource Source() => emitter.Object.Add(new AudioSource { Positional = true });
    }
}
