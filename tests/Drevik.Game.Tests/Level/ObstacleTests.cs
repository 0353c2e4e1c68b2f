/*
 * Sets obstacle and mover templates on open ground, sends knights into them and steps the game by
 * frames or seconds before it checks deaths, touch times, positions and rotations. Place puts a
 * fresh instance into the level; Friend and Foe add the knights. Time passes only through the Run
 * methods, so a value read between two of them belongs to one exact moment. Pace checks allow a
 * thousandth of a second for float rounding, and position checks leave room for whole frames.
 */
using Drevik.Content.Obstacles;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Movers;
using Drevik.Game.Level.Obstacles;
using Drevik.Game.Level.Sections;
using Drevik.Game.Tests.Units;

namespace Drevik.Game.Tests.Level;

/// <summary>The obstacles and movers of the track, each with knights run into it on open ground.</summary>
public sealed class ObstacleTests : BattleTest
{
    private static SceneObject Place(SceneObject template, float x, float y)
    {
        var thing = template.Instantiate();
        thing.Transform.Position = new Vector3(x, y, 0f);
        return thing;
    }

    [Fact]
    public void A_kill_zone_kills_at_once_and_strikes_a_survivor_again_every_quarter_second()
    {
        Place(ObstacleTemplates.KillZone(6f, 30f), 0f, 15f);
        var knight = Friend(-1f, 0.5f);
        var hero = Friend(1f, 0.5f, GoodGuyType.GoodHero);
        // One strike takes a share of maxHealth, so a hundred times that much health keeps the
        // hero alive through the whole test.
        hero.Health = hero.maxHealth * 100f;
        float full = hero.Health;
        var foe = Foe(0f, 3f);

        RunFrames(3);
        Assert.True(knight.IsDead);
        Assert.False(foe.IsDead);
        float afterFirst = full - hero.Health;
        Assert.Equal(GuyController.MaxHeroDamagePercent * hero.maxHealth, afterFirst, 3);

        RunSeconds(1f);
        // The total loss counted in first strikes: one at once and four more in a second at 0.25 s
        // apart make 5, and half a strike either way admits no other whole number.
        float strikes = (full - hero.Health) / afterFirst;
        Assert.InRange(strikes, 4.5f, 5.5f);
    }

    [Fact]
    public void An_obstacle_touches_each_knight_that_leans_on_it_at_once_and_then_every_quarter_second()
    {
        var wall = Place(ObstacleTemplates.Tilter(6f, 0.01f, 1f), 0f, 1.2f);
        var obstacle = wall.FindInChildren<InteractableObstacle>()!;
        var touches = new Dictionary<GuyController, List<float>>();
        // The assignment yields the new empty list, so a knight's first touch is recorded by the
        // same Add as its later ones.
        obstacle.OnGuyTouch += guy => (touches.TryGetValue(guy, out var list) ? list : touches[guy] = []).Add(Clock.Time);
        // The right knight starts 0.6 further on, so the two reach the wall at different moments.
        var (left, right) = (Friend(-1.5f, 0f), Friend(1.5f, 0.6f));

        RunSeconds(2.5f);
        Assert.Equal(2, touches.Count);
        foreach (var guy in (GuyController[])[left, right])
        {
            var times = touches[guy];
            // Ten touches 0.25 s apart span 2.25 s of the 2.5, which leaves the rest for the walk
            // to the wall.
            Assert.InRange(times.Count, 5, 10);
            Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.25f - 0.001f));
        }

        // Different first times show that each knight is touched on its own arrival and not on a
        // beat shared by the wall.
        Assert.NotEqual(touches[left][0], touches[right][0]);
    }

    [Fact]
    public void The_contact_tracker_paces_each_object_and_starts_afresh_on_a_new_touch()
    {
        using var tracker = new ObstacleInteractions();
        var (a, b) = (SceneObject.Create("A"), SceneObject.Create("B"));
        tracker.AddInteraction(a);
        Assert.False(tracker.Interact(a));
        // An object that was not added gets a plain false, not an exception.
        Assert.False(tracker.Interact(b));
        RunSeconds(0.2f);
        tracker.AddInteraction(b);
        RunSeconds(0.1f);
        // By now a has waited 0.3 s and b only 0.1 s, so just a is due. A true answer starts the
        // wait again, which is why the next call for a is false.
        Assert.Equal((true, false), (tracker.Interact(a), tracker.Interact(b)));
        Assert.False(tracker.Interact(a));

        // Removing and adding again must leave one entry for a, so the count is 2 with b and not
        // 3.
        tracker.RemoveInteraction(a);
        tracker.AddInteraction(a);
        Assert.Equal(2, tracker.Count);
        Assert.False(tracker.Interact(a));
        // The using declaration disposes the tracker once more at the end of the test, so a second
        // Dispose must do no harm.
        tracker.Dispose();
        Assert.Throws<ObjectDisposedException>(() => tracker.AddInteraction(a));
    }

    [Fact]
    public void A_numbered_block_takes_its_count_one_by_one_and_leaves_the_rest_queued()
    {
        var block = Place(ObstacleTemplates.NumberedBlock(3, 3f), 0f, 1.2f).Get<NumberedBlock>();
        // ToList spawns the five knights here; left lazy, the query would create them only when
        // they are counted at the end.
        var knights = Enumerable.Range(0, 5).Select(i => Friend(-1f + i * 0.5f, 0f)).ToList();
        var deaths = new List<float>();
        GuyController.OnCharacterDie += _ => deaths.Add(Clock.Time);

        RunUntil(() => !block.Object.IsActive, maxFrames: 600);
        Assert.Equal(3, deaths.Count);
        Assert.All(deaths.Zip(deaths.Skip(1)), pair => Assert.True(pair.Second - pair.First >= block._minSecondsBetweenDecreese - 0.001f));
        // Five came and three were counted, so two are still queued when the block goes inactive.
        Assert.Equal((0, 2), (block.Count, block.Queued));
        Assert.Equal(2, knights.Count(guy => !guy.IsDead));
    }

    [Fact]
    public void A_queued_knight_that_dies_elsewhere_or_is_reused_leaves_the_queue_without_counting()
    {
        var block = Place(ObstacleTemplates.NumberedBlock(10, 3f), 0f, 1.2f).Get<NumberedBlock>();
        // A full second between counts leaves time to take two knights out of the queue before
        // their turn.
        block._minSecondsBetweenDecreese = 1f;
        var knights = Enumerable.Range(0, 3).Select(i => Friend(-1f + i, 0.3f)).ToList();
        RunUntil(() => block.Queued == 3, maxFrames: 120);

        // One dies on its own; another goes back to the pool and comes out as a new knight far away.
        int counted = block.Count;
        knights[0].Die();
        knights[1].LeaveLevel();
        var stranger = Friend(0f, -8f);
        Stand(stranger);
        // Proves that the pool handed out the same object; with another one the test would say
        // nothing about reuse.
        Assert.Same(knights[1], stranger);
        // At 1 s apart there is time for at least two counts, so a stale queue entry would lower
        // the block by more than the one that knights[2] accounts for.
        RunSeconds(2.5f);

        Assert.Equal(counted - 1, block.Count);
        Assert.True(knights[2].IsDead);
        Assert.False(stranger.IsDead);
    }

    [Fact]
    public void Portals_send_each_friend_across_once_and_leave_foes_alone()
    {
        var portals = Place(ObstacleTemplates.Portals(new Vector2(0f, 6f)), 0f, 1.5f).Get<PortalSet>();
        var friend = Friend(0f, 0f);
        var foe = Foe(2f, 0f);
        foe._defaultDir = Vector2.UnitY;
        // ResetGuy follows the change of _defaultDir so that the foe sets off up the track, as the
        // friend does.
        foe.ResetGuy();
        var far = portals.portalB.Position;

        float largestLeap = 0f, last = friend.Transform.Position.Y;
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames(1);
            // Keeps the longest advance within one frame: walking gives small steps, while a
            // crossing shows as a single leap of about 6, the distance between the portals.
            largestLeap = MathF.Max(largestLeap, friend.Transform.Position.Y - last);
            last = friend.Transform.Position.Y;
        }

        Assert.InRange(largestLeap, 5.5f, 6.5f);
        // Still beyond the far portal at the end, so the friend was not sent back by it.
        Assert.True(friend.Transform.Position.Y > far.Y);

        // Back in the pool and out again, the knight is a new one that may cross too.
        friend.LeaveLevel();
        var again = Friend(0f, 0f);
        Assert.Same(friend, again);
        RunSeconds(1.5f);
        Assert.True(again.Transform.Position.Y > far.Y - 0.5f);
        Assert.True(foe.Transform.Position.Y < far.Y - 1f);
    }

    [Fact]
    public void A_pressed_switch_stops_what_moves_in_its_own_section_only()
    {
        var section = new SceneObject("Section").With(new Section()).Instantiate();
        var button = Place(ObstacleTemplates.Button(), 0f, 1f);
        var spinner = Place(ObstacleTemplates.Spinner(), -2f, 8f);
        var slider = Place(ObstacleTemplates.Slider(3f, 1f), 2f, 8f);
        // The shared parent ties the button to what it stops, and keepWorld leaves the three where
        // Place put them. The spinner at y = 30 gets no parent and serves as the control.
        button.SetParent(section, keepWorld: true);
        spinner.SetParent(section, keepWorld: true);
        slider.SetParent(section, keepWorld: true);
        var elsewhere = Place(ObstacleTemplates.Spinner(), 0f, 30f).FindInChildren<InteractableObstacle>()!.Body;
        var blade = spinner.FindInChildren<InteractableObstacle>()!.Body;
        var ball = slider.FindInChildren<InteractableObstacle>()!.Body;
        RunSeconds(0.3f);
        Assert.NotEqual(0f, blade.Rotation);

        var friend = Friend(0f, -0.5f);
        friend._defaultDir = Vector2.UnitY;
        friend.ResetGuy();
        // The button's collider going off is the sign that it was pressed.
        RunUntil(() => !button.Get<CircleCollider>()!.Enabled, maxFrames: 120);
        var (turn, roll, far) = (blade.Rotation, ball.Position, elsewhere.Rotation);
        RunSeconds(0.5f);

        // Exact equality is meant: after the press the blade and the ball may not move by even one
        // more step.
        Assert.Equal(turn, blade.Rotation);
        Assert.Equal(roll, ball.Position);
        Assert.NotEqual(far, elsewhere.Rotation);
    }

    [Fact]
    public void A_mover_starts_where_its_share_says_and_heads_for_the_end_first()
    {
        var slider = Place(ObstacleTemplates.Slider(4f, 2f, start: 0.5f), 0f, 20f);
        var body = slider.FindInChildren<InteractableObstacle>()!.Body;
        RunFrames(2);
        // A share of 0.5 puts the ball in the middle, x = 0. The later ranges fit a span of 4
        // crossed in 2 s: about 0.8 after 0.4 s, about 1.8 after 0.9 s, with the end at 2.
        Assert.Equal(0f, body.Position.X, 0.2f);
        RunSeconds(0.4f);
        Assert.InRange(body.Position.X, 0.5f, 1.2f);
        RunSeconds(0.5f);
        Assert.InRange(body.Position.X, 1.6f, 2.01f);
    }

    [Fact]
    public void A_platform_stopped_by_a_friend_stays_stopped_and_platforms_of_one_rhythm_move_together()
    {
        var early = Place(ObstacleTemplates.Platform(new SceneObject("Rider"), 1.5f, 3f, 2f), 0f, 1.5f).FindInChildren<Mover>()!;
        early.Init();
        RunSeconds(0.7f);
        var late = Place(ObstacleTemplates.Platform(new SceneObject("Rider"), 1.5f, 3f, 2f), 0f, 30f).FindInChildren<Mover>()!;
        late.Init();
        RunFrames(2);
        // The second platform was set going 0.7 s later yet stands at the same offset, so the
        // position cannot come from the time since its own Init.
        Assert.Equal(early.Transform.LocalPosition.X, late.Transform.LocalPosition.X, 3);

        var foe = Foe(early.Transform.Position.X, 0.5f);
        foe._defaultDir = Vector2.UnitY;
        foe.ResetGuy();
        RunSeconds(0.6f);
        Assert.True(early.Moving);

        Friend(early.Transform.Position.X, 0.9f);
        RunUntil(() => !early.Moving, maxFrames: 120);
        float stoppedAt = early.Transform.LocalPosition.X;
        // With the friend gone, nothing holds the platform any more, and it must still not start
        // again.
        Level.ClearUnits();
        RunSeconds(1.5f);
        Assert.Equal(stoppedAt, early.Transform.LocalPosition.X);
        Assert.True(late.Moving);
    }

    [Fact]
    public void A_flashed_fader_fades_back_in_its_time_and_a_still_ball_does_not_roll()
    {
        var fader = SceneObject.Create("Swirl").With(new MeshRenderer()).Add(new AutoFader { _fadeSpeed = 1f, _minAlpha = 0.3f });
        var ball = SceneObject.Create("Ball").Add(new RotationSimulator { _radius = 0.3f });
        RunFrames(2);
        Assert.Equal(0.3f, fader.currentAlpha);

        fader.AddAlpha(0.2f);
        Assert.Equal(0.5f, fader.currentAlpha, 3);
        RunSeconds(0.1f);
        Assert.Equal(0.4f, fader.currentAlpha, 2);
        RunSeconds(0.12f);
        // In 0.22 s at a speed of 1 the alpha would fall from 0.5 to 0.28, but it stops at
        // _minAlpha, 0.3.
        Assert.Equal(0.3f, fader.currentAlpha);
        Assert.Equal(Quaternion.Identity, ball.Transform.Rotation);

        // A quarter of the circumference: rolling 0.3 * π / 2 on a radius of 0.3 turns the ball by
        // π / 2.
        ball.Transform.Position = new Vector3(0.3f * MathF.PI / 2f, 0f, 0f);
        RunFrames(2);
        // W is the cosine of half the angle, so 2 * acos gives the turn back. Abs is needed
        // because a quaternion and its negative are the same rotation.
        Assert.Equal(90f, 2f * MathF.Acos(MathF.Abs(ball.Transform.Rotation.W)) * 180f / MathF.PI, 1f);
    }
}
