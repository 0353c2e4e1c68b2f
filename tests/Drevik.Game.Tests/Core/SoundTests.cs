/*
 * Checks the game's audio and haptics: SoundManager's music, mixer snapshots and pooled emitters,
 * the players behind a cue, the rising recruit scale, and HapticManager. The constructor boots the
 * game and resets the shared SoundManager, so each test starts from the menu loop with the
 * emitters free. Many results arrive later than the call that asks for them, so the tests advance
 * simulated time before checking.
 */
using Drevik.Game.Level;
using Drevik.Game.Level.Spawning;

namespace Drevik.Game.Tests.Core;

public sealed class SoundTests : BootedGameTest
{
    public SoundTests()
    {
        Boot();
        Sound.Reset();
    }

    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void Game_music_waits_for_the_half_loop_and_is_called_off_by_leaving()
    {
        RunSeconds(0.3f);
        Sound.PlayGameMusic();
        // The request alone changes nothing yet; the menu loop keeps playing until the wait is
        // over.
        Assert.Same(Sound.menuLoop, Sound.musicSource.Clip);
        Sound.PlayMenuMusic();
        // Waiting longer than half the loop shows that PlayMenuMusic cancelled the pending change,
        // since it would have happened by now.
        RunSeconds(Sound.menuLoop.Length / 2f + 0.1f);
        Assert.Same(Sound.menuLoop, Sound.musicSource.Clip);

        Sound.PlayGameMusic();
        RunSeconds(Sound.menuLoop.Length / 2f);
        Assert.Equal((Sound.gameLoop, Sound.startMusic), (Sound.musicSource.Clip, Sound.eventSource.Clip));

        Sound.PlayWinMusic();
        RunSeconds(Sound.menuLoop.Length / 2f);
        Assert.Equal((Sound.menuLoop, Sound.winMusic), (Sound.musicSource.Clip, Sound.eventSource.Clip));
    }

    [Fact]
    public void The_switches_take_effect_at_once_and_music_comes_back()
    {
        // Setting the flag does not by itself tell the manager, so a call to it follows before the
        // snapshot is checked.
        SoundSettings.musicOn = false;
        Sound.StopMusic();
        Assert.Same(Sound.musicOffSnapshot, Mixer.Snapshot);

        (SoundSettings.musicOn, SoundSettings.soundOn) = (true, false);
        Sound.PlayMenuMusic();
        var unit = new Unit();
        // With sound off the step must not borrow an emitter, so the unit's guySound stays null
        // while the music plays on.
        Sound.Step(unit);

        Assert.Equal((Sound.soundOffSnapshot, true, null), (Mixer.Snapshot, Sound.musicSource.IsPlaying, unit.guySound));
    }

    [Fact]
    public void An_emitter_is_lent_to_one_unit_at_a_time()
    {
        var cheering = new Unit();
        Sound.Win(cheering);
        // The emitter goes back to the pool here. If it did not, the crowd below could not receive
        // the full set in guySounds.
        Sound.ResetGuy(cheering);

        var crowd = Enumerable.Range(0, 20).Select(_ => new Unit()).ToList();
        crowd.ForEach(Sound.Attack);

        // OfType drops the units left with null, so this compares the emitters lent, in the order
        // of asking, with the whole pool. A shared emitter would appear twice and fail.
        Assert.Equal(Sound.guySounds, crowd.Select(unit => unit.guySound).OfType<GuySoundScript>());
        Sound.Reset();
        Assert.All(crowd, unit => Assert.Null(unit.guySound));
    }

    [Fact]
    public void A_cue_keeps_its_interval_and_its_players_are_reused()
    {
        static int Playing() => SceneLoader.FindAll<AudioController>().Count;
        var cue = Cues.Coin;
        // Looping keeps the player alive through the two seconds below, so a count of 1 means that
        // the second Play was refused and not that a player had ended.
        cue.Looped = true;

        cue.Play();
        RunFrames();
        cue.Play();
        RunSeconds(2f);
        Assert.Equal(1, Playing());

        cue.Stop();
        RunFrames();
        Assert.Equal(0, Playing());
        cue.Play();
        // Inactive players are counted too, so a single one shows that the stopped player was
        // taken up again and no second one was made.
        Assert.Single(SceneLoader.FindAll<AudioController>(includeInactive: true));
    }

    [Fact]
    public void Each_recruit_who_joins_plays_the_next_note_of_the_rising_scale()
    {
        Boot(prepare: () => Preferences.SetInt("level", 2));
        Get<GameFSM>().ChangeState<GamePlayState>();
        RunFrames(3);
        QxGameManager.instance.ClickScreen();
        RunUntil(() => LevelManager.instance!.goodGuys.Count > 0, maxFrames: 600);
        var scale = SceneLoader.FindAll<AudioManagerOld>().Single();
        // The second recruit has to join before this time runs out to count as the next note, so
        // it must outlast the short pause between the two.
        scale._chromaticScaleDecayTime = 1f;
        var waiting = SceneLoader.FindAll<Spawner>().Where(recruit => recruit.Object.IsActive).ToArray();
        // The recruit farthest from the first is chosen so that a guy moved onto one does not pick
        // up both together.
        var far = waiting.MaxBy(recruit => Vector3.Distance(recruit.Transform.Position, waiting[0].Transform.Position))!;
        Spawner[] recruits = [waiting[0], far];

        var pitches = new List<float>();
        foreach (var recruit in recruits)
        {
            var guy = LevelManager.instance!.goodGuys[0];
            guy.Rigidbody.Position = new Vector2(recruit.Transform.Position.X, recruit.Transform.Position.Y);
            RunUntil(() => !recruit.Object.IsActive, maxFrames: 30);
            Assert.True(scale._audio.IsPlaying);
            pitches.Add(scale._audio.Pitch);
            RunSeconds(0.2f);
        }

        // 1.05946 is the twelfth root of two, the ratio of one semitone, so the second note is one
        // semitone above the first.
        Assert.Equal(pitches[0] * 1.05946f, pitches[1], precision: 4);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_burst_of_requests_gives_one_haptic_of_the_last_kind(bool switchedOn, bool survival, int felt)
    {
        (SoundSettings.vibrateOn, QxGameManager.isSurvival) = (switchedOn, survival);
        HapticManager.instance.Vibrate();
        HapticManager.instance.Vibrate(HapticPreset.Success);

        RunSeconds(0.5f);

        // The level behind may ring cues of its own; of the burst, only its last kind is felt.
        Assert.Equal(felt, Haptics.Recent.Count(haptic => haptic == HapticPreset.Success));
        Assert.DoesNotContain(HapticPreset.MediumImpact, Haptics.Recent);
    }

    [Fact]
    public void A_finger_put_down_on_the_level_is_felt()
    {
        SoundSettings.vibrateOn = true;
        QxGameManager.instance.ClickScreen();
        RunSeconds(0.5f);
        Assert.Same(TouchManager.instance, HapticManager.instance._input);
        // The booted level may have rung haptics of its own, so the test counts from here and
        // expects exactly one more.
        var before = Haptics.Recent.Count(haptic => haptic == HapticPreset.MediumImpact);

        Pointer.Move(new Vector2(270f, 300f));
        Pointer.Press();
        RunSeconds(0.3f);
        Pointer.Release();

        Assert.Equal(before + 1, Haptics.Recent.Count(haptic => haptic == HapticPreset.MediumImpact));
    }

    private sealed class Unit : IVoicedUnit
    {
        /// <summary>
        /// SoundManager writes the lent emitter here and clears it on return, which lets the tests
        /// see who holds one.
        /// </summary>
        public GuySoundScript? guySound { get; set; }

        public Transform Transform { get; } = new SceneObject("Unit").Transform;
    }
}
