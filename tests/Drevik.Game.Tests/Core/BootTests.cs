/*
 * Covers what must hold across whole starts of the game: which castle and catalogue a flow gets,
 * what is seeded, what survives a restart and what memory is released. Most tests call Boot twice,
 * the second call closing the first game and reading what it left in Preferences. The state order
 * test builds its own GameFSM from the private Hub and Tab states, which write their steps into
 * one shared list. The quality test drives FrameLoop directly to imitate a given frame rate.
 */
using System.Runtime.CompilerServices;
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Game.Tests.Core;

public sealed class BootTests : BootedGameTest
{
    [Theory]
    [InlineData(false, "CastleSceneMain", 120)]
    [InlineData(true, "CastleScene", 0)]
    public void Each_flow_boots_with_its_own_castle_and_is_seeded_at_most_once(bool original, string castle, int coins)
    {
        var flow = $$"""{ "GameGlobalsRemote": { "preserveOriginalGame": {{(original ? "true" : "false")}} } }""";
        Boot(flow);
        // The second start with the same flow would show 240 coins, two castles or two daily
        // reminders if any of them were added per start.
        Boot(flow);

        Assert.Equal([castle], SceneLoader.Loaded.Select(scene => scene.Name).Where(name => name.StartsWith("Castle")));
        Assert.Same(original ? BuildingCatalogues.Original : BuildingCatalogues.Main, Get<BuildingConfigData>());
        Assert.Same(Drevik.Game.Level.LevelManager.instance!.levelDataSet, Get<Drevik.Game.Level.Database.LevelDataSet>());
        Assert.Equal("GameScene", SceneLoader.Active.Name);
        Assert.True(Get<UIFrame>().IsVisible<LoadingScreen>());
        // The loading screen is still up straight after Boot and has to be gone after one and a
        // half seconds of frames.
        RunSeconds(1.5f);
        Assert.False(Get<UIFrame>().IsVisible<LoadingScreen>());
        Assert.Equal(coins, Player.GetCurrencyValue(Currencies.Coin));
        var reminder = Assert.Single(LocalNotifications.Scheduled, scheduled => scheduled.Channel == "daily");
        // Compared at two decimals of an hour, steps of 36 seconds, so the short run above does
        // not disturb the 20 hours.
        Assert.Equal(20, (reminder.FireTime - Clock.Now).TotalHours, precision: 2);
    }

    [Fact]
    public void A_game_that_is_closed_is_let_go_whole_by_the_next_one()
    {
        // A listener left on a static event keeps the whole game it belongs to, screens, scenes and all.
        var first = BootAndWatch();
        Boot();
        RunSeconds(2f);
        // Two collections with the finalizers run in between, so that objects held only until
        // their finalizer has run are gone as well.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.Frame.IsAlive, "The first game's screens are still held.");
        Assert.False(first.Widget.IsAlive, "The first game's race strip is still held.");
    }

    /// <summary>
    /// Must stay a call of its own: inlined, its temporaries could keep the first game reachable
    /// from the test's own frame while the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference Frame, WeakReference Widget) BootAndWatch()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 45);
            SeeAnnouncementsBut();
        });
        RunSeconds(3f);
        // The throw matters: a weak reference to null also reports that it is not alive, so
        // without a race strip the test would pass while proving nothing.
        return (new WeakReference(Get<UIFrame>()), new WeakReference(SceneLoader.Find<LevelRaceWidget>(includeInactive: true)
            ?? throw new InvalidOperationException("The home has no race strip.")));
    }

    [Fact]
    public void A_change_of_state_from_within_an_entry_runs_before_the_rest_of_that_entry()
    {
        Boot();
        List<string> steps = [];
        var container = new DiContainer();
        // A container separate from the booted game's, so the new machine knows just these two
        // states and borrows the real UIFrame.
        foreach (var part in (object[])[Get<UIFrame>(), new Hub(steps), new Tab(steps)])
            container.RegisterInstance(part);
        var fsm = container.CreateFromNew<GameFSM>();

        fsm.ChangeState<Hub>();

        // The change is nested: GoTo leaves Hub and enters Tab before it returns, and only then
        // does the remainder of Hub.OnEnter run.
        Assert.Equal(["leave hub", "enter tab", "rest of hub"], steps);
        Assert.IsType<Tab>(fsm.CurrentState);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Admin_overrides_survive_a_restart_only_for_testers(bool tester, int attack)
    {
        Boot();
        AdminSettingsView.view.attackButton.index = 7;
        // Setting the index is not enough on its own here; the button is also flagged as changed,
        // as a tester's tap would leave it.
        AdminSettingsView.view.attackButton.changed = true;

        // The flag is written before the second game starts, and it alone decides whether the
        // attack of 7 is kept or falls back to 0.
        Boot(prepare: () => Preferences.SetInt("accessButton", tester ? 1 : 0));

        Assert.Equal(attack, QxPlayerData.attack);
    }

    [Fact]
    public void Agreeing_to_reminders_is_remembered()
    {
        Boot();
        Assert.False(Get<MobileNotificationManager>().IsAutorizationGranted);
        // Not awaited, and the test runs no frames of its own, so the consent has to be stored by
        // the time the next game reads it.
        Get<MobileNotificationManager>().RequestAuthorization().Forget();

        Boot();

        Assert.True(Get<MobileNotificationManager>().IsAutorizationGranted);
    }

    /// <summary>
    /// From a stored 1, 50 frames a second ends in Low and 57 in Medium. A stored 2 gets no further
    /// than Medium at 60, and the out-of-range 9 ends in High.
    /// </summary>
    [Theory]
    [InlineData(1, 50, OptimizeFPS.Quality.Low)]
    [InlineData(1, 57, OptimizeFPS.Quality.Medium)]
    [InlineData(2, 60, OptimizeFPS.Quality.Medium)]
    [InlineData(9, 60, OptimizeFPS.Quality.High)]
    public void Quality_moves_one_step_with_the_frame_rate(int stored, int fps, OptimizeFPS.Quality expected)
    {
        Boot(prepare: () => Preferences.SetInt("quality", stored));
        // 300 frames last six seconds at 50 a second and five at 60; they must come before
        // StartLevel, which settles the quality.
        for (var frame = 0; frame < 300; frame++)
            FrameLoop.Run(1.0 / fps);

        OptimizeFPS.instance.StartLevel();

        Assert.Equal((expected, (int)expected), (OptimizeFPS.instance.quality, Preferences.GetInt("quality")));
        // Low also lengthens the physics step, from 50 steps a second to about 33.
        Assert.Equal(expected == OptimizeFPS.Quality.Low ? 0.03f : 0.02f, Clock.FixedStep);
    }

    private sealed class Hub(List<string> steps) : FSMState
    {
        public override void OnEnter()
        {
            GoTo<Tab>();
            steps.Add("rest of hub");
        }

        public override void OnExit() => steps.Add("leave hub");
    }

    private sealed class Tab(List<string> steps) : FSMState
    {
        public override void OnEnter() => steps.Add("enter tab");
    }
}
