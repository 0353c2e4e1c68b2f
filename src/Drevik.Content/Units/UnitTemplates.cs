using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Content.Units;

/// <summary>
/// The unit templates: a body pushed by a constant force, one round collider, the animation sampler, and an anchor for the
/// model that the pool dresses it in. Sizes are the model's; the unit code scales ordinary units to 0.3 and large ones to 0.6.
/// </summary>
internal static class UnitTemplates
{
    /// <summary>Under a steady push the speed settles at push / (mass × drag): here 2 a second.</summary>
    private const float Push = 5f, Drag = 2.5f;

    /// <summary>In the model's units: 0.15 in the world at a knight's scale.</summary>
    private const float Radius = 0.5f;

    /// <summary>How much larger a figure is drawn than its collider's share of the model.</summary>
    private const float FigureScale = 1.25f;

    /// <summary>What sets one kind of unit apart.</summary>
    /// <param name="Large">A large knight's template: the pool makes each of its units one.</param>
    public sealed record Kind(
        string Name, GuyController.Faction Faction, UnitDress Dress, Figure Figure, Coat Accent = default,
        GoodGuyType Type = GoodGuyType.GoodGuy, bool Archer = false, bool Large = false, bool Standing = false, float Mass = 1f,
        HeroArm Arm = HeroArm.Sword);

    public static GuyController Unit(Kind kind)
    {
        bool good = kind.Faction == GuyController.Faction.Good;
        var cute = KnightModel.Build(kind.Dress, kind.Figure, kind.Accent, kind.Arm);
        var plain = KnightModel.Build(kind.Dress, kind.Figure, kind.Accent, kind.Arm, boxy: true);
        // The figure is drawn a little larger than the body that collides, so that a crowd reads as shoulder to shoulder and
        // a knight seen from the level's camera still shows a head, a body and a weapon.
        var anchor = new SceneObject("Appearance");
        anchor.Transform.LocalScale = new Vector3(FigureScale);
        var sparks = new SceneObject("Clash").With(UnitEffects.ClashSparks(kind.Dress.Team));
        sparks.Transform.LocalPosition = Shape.Point(0f, 0.9f, 0.55f);
        var shimmer = new SceneObject("Shimmer").With(UnitEffects.Shimmer());
        shimmer.Transform.LocalPosition = Shape.Point(0f, 0.9f, 0f);

        var guy = new GuyController
        {
            _guyFaction = kind.Faction,
            GuyType = kind.Type,
            isArcher = kind.Archer,
            isLargeKnight = kind.Large,
            _maxSpeed = Push * kind.Mass,
            _defaultDir = kind.Standing ? Vector2.Zero : good ? Vector2.UnitY : -Vector2.UnitY,
            _combatEffects = [sparks.Get<ParticleEmitter>()],
            invincibleEffect = shimmer.Get<ParticleEmitter>(),
            cuteAppearance = cute,
            oldAppearance = plain,
            AppearanceAnchor = anchor.Transform,
        };

        anchor.Add(new SpawnAnimation { _guy = guy });
        var body = new Body { Drag = Drag, Constraints = BodyConstraints.FreezeRotation };
        body.Mass = kind.Mass;
        var unit = new SceneObject(kind.Name) { Layer = good ? LayerNumber.Guy : LayerNumber.BadGuy };
        unit.SetActive(false);
        unit.With(
            guy,
            body,
            new CircleCollider { Radius = Radius },
            new ConstantForce(),
            new GuyAnimator { _animationsDuration = 0.36f, _animationsMaxDelay = 0.36f },
            good ? new SleepTimer() : null,
            new BlobShadow { Radius = 0.75f, Opacity = 0.3f },
            anchor,
            sparks,
            shimmer);
        return guy;
    }
}
