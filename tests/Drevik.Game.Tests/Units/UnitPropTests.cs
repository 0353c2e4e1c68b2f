/*
 * Checks arrows, holes and arc walls by setting up a small scene, running the battle clock and
 * reading what is left. The arrow cases launch one by hand or let an archer shoot, then look at
 * health, flight path and landing point. The hole case times a knight's death from the moment it
 * falls in, and the wall case needs no clock, as it reads the mesh and outline directly. Arrow
 * damage also depends on a static setting, which its test must put back.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Props;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Tests.Units;

public sealed class UnitPropTests : BattleTest
{
    private static ArrowScript NewArrow() => PrefabManager.instance!.GetNewInstance("Arrow")!.Get<ArrowScript>();

    /// <summary>Shoots an arrow from three below the unit, landing on it, aimed at the given side.</summary>
    private static ArrowScript ShootAt(GuyController target, GuyController.Faction aimedAt)
    {
        var arrow = NewArrow();
        arrow.Transform.Position = target.Transform.Position - new Vector3(0f, 3f, 0f);
        // The faction names the side the arrow can hurt, not the shooter's side, so a friend's
        // arrow carries Bad.
        arrow.faction = aimedAt;
        arrow.Launch(Vector2.UnitY, 3f);
        return arrow;
    }

    [Theory]
    [InlineData(true, true, 0f)]
    [InlineData(true, false, 0.75f)]
    [InlineData(false, true, 1f)]
    [InlineData(false, false, 1f)]
    public void An_arrow_hurts_only_the_side_it_was_shot_at(bool atFoes, bool deadly, float healthLeft)
    {
        bool wasDeadly = QxGameGlobals.arrowsDeadly;
        QxGameGlobals.arrowsDeadly = deadly;
        try
        {
            var foe = Foe(0f, 2f);
            Stand(foe);
            // At this mass a push hardly shifts the foe, which has to stay where the arrow comes
            // down.
            foe.Rigidbody.Mass = 1000f;
            float full = foe.scaledMaxHealth;
            foe.Health = full;
            ShootAt(foe, atFoes ? GuyController.Faction.Bad : GuyController.Faction.Good);

            // A flight of 3 takes 0.5 seconds, so one second covers the landing and the hit.
            RunSeconds(1f);
            // A dead foe counts as 0 without its health being read. A hit that is not deadly takes
            // a quarter, leaving 0.75.
            float left = foe.IsDead ? 0f : foe.Health / full;
            Assert.Equal(healthLeft, left, 3);
            Assert.Equal(healthLeft > 0f, foe.Object.IsActive);
        }
        finally
        {
            QxGameGlobals.arrowsDeadly = wasDeadly;
        }
    }

    [Theory]
    [InlineData(1.2f, 3f, 0.5f, -1.8f)]
    [InlineData(10f, 10f, 10f / 6f, -6f)]
    public void An_arrow_flies_at_least_the_least_range_and_peaks_by_its_length(float aim, float length, float seconds, float peak)
    {
        var arrow = NewArrow();
        arrow.Transform.Position = Vector3.Zero;
        arrow.Launch(Vector2.UnitX, aim);
        // An aim of 1.2 is stretched to the least range of 3, while 10 stays 10. Duration is
        // length / 6 and the peak is 0.6 of the length, negative because up is minus Z.
        Assert.Equal((length, 0f), (arrow.endPos.X, arrow.endPos.Y));
        Assert.Equal(seconds, arrow.duration, 0.001f);
        Assert.Equal(peak, arrow.midPos.Z, 0.001f);

        // It is harmless until it comes down within two of the ground, and lies still once it has landed.
        float highestSolid = float.MinValue;
        for (float time = 0f; time < seconds + 0.2f; time += FrameTime)
        {
            RunFrames(1);
            if (!arrow.collider!.IsTrigger)
                highestSolid = MathF.Max(highestSolid, -arrow.Transform.Position.Z);
        }

        Assert.True(arrow.landed && arrow.collider!.IsTrigger);
        // If the collider never turned solid, highestSolid would still be float.MinValue and fail
        // the lower bound.
        Assert.InRange(highestSolid, 0f, 2f);
        Assert.Equal(arrow.endPos, arrow.Transform.Position);
    }

    [Fact]
    public void An_archer_shoots_arrows_at_the_foe_it_aims_at()
    {
        var archer = Friend(0f, 0f, GoodGuyType.GoodArcher);
        Stand(archer);
        var foe = Foe(0f, 5f);
        Stand(foe);
        archer.SetTargetGuy(foe);

        RunSeconds(0.5f);
        var arrow = Assert.Single(SceneLoader.Roots.SelectMany(root => root.FindAllInChildren<ArrowScript>()));
        Assert.Equal(GuyController.Faction.Bad, arrow.faction);
        Assert.True(Vector2.Distance(arrow.endPos.XY, archer.Transform.Position.XY) >= QxGameGlobals.archerMinDistance - 0.01f);
    }

    /// <summary>A hole kills even a shielded knight, or it would lie there, counted among the crowd, for good.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_unit_falls_into_a_hole_once_and_dies_there_without_blood(bool invincible)
    {
        int told = 0;
        GuyController.OnCharacterDie += _ => told++;
        var hole = Hole(0f, 1.5f);
        var friend = Friend(0f, 0f);
        if (invincible)
            friend.SetInvincible(30f);

        RunUntil(() => friend.InHole, maxFrames: 600);
        // The delay is counted from the first frame in the hole, so the walk there does not
        // matter.
        float fellAt = Clock.Time;
        Assert.True(friend.Object.IsActive);
        RunUntil(() => !friend.Object.IsActive, maxFrames: 600);

        Assert.Equal(hole.Get<HoleScript>().deathDelay, Clock.Time - fellAt, 0.1f);
        Assert.Equal(1, told);
        Assert.DoesNotContain(SceneLoader.Roots.SelectMany(root => root.FindAllInChildren<BloodSplat>()), splat => splat.Object.IsActive);
    }

    [Theory]
    [InlineData(45f, 8)]
    [InlineData(-10f, 1)]
    [InlineData(180f, 29)]
    public void An_arc_wall_is_cut_into_segments_by_its_angle(float degrees, int segments)
    {
        // The angle, renderer and collider are set before the script is added, since mesh and
        // outline are read without a frame run in between.
        var wall = SceneObject.Create("Wall").With(new MeshRenderer(), new PolygonCollider()).Add(new ArcWallScript { _arcAngle = degrees });
        Assert.Equal(segments, ArcWallScript.Segments(wall._arcAngle));
        Assert.Equal((10 * segments + 26, 30 * segments + 36), (wall.mesh!.Vertices.Length, wall.mesh.Indices.Length));
        var outline = wall.polygon!.Points;
        // Each edge has one point more than there are segments: 8 segments give 9 + 9 = 18 points,
        // with points 8 and 9 at the turn from outer radius 2 to inner radius 1.7.
        Assert.Equal(2 * segments + 2, outline.Length);
        Assert.Equal(2f, outline[segments].Length(), 3);
        Assert.Equal(1.7f, outline[segments + 1].Length(), 3);
    }
}
