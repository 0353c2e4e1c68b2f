using Drevik.Game.Battle.Units;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Units;

/// <summary>What fights leave behind: splats, ice and the burst of ice that a boss throws off.</summary>
internal static class UnitEffects
{
    /// <summary>A round puddle with a few blobs thrown off it, like paint that landed.</summary>
    private static readonly Mesh SplatMesh = Group(
        Disc(0.26f, Coat.Tinted, 12).Rough(0.02f, seed: 3),
        Disc(0.13f, Coat.Tinted, 8).At(0.2f, 0f, 0.12f),
        Disc(0.11f, Coat.Tinted, 8).At(-0.18f, 0f, -0.14f),
        Disc(0.07f, Coat.Tinted, 6).At(0.4f, 0f, 0.2f),
        Disc(0.05f, Coat.Tinted, 6).At(-0.3f, 0f, 0.32f),
        Disc(0.06f, Coat.Tinted, 6).At(-0.06f, 0f, -0.42f)).Build();

    private static readonly Mesh IceMesh = Group(
        Box(0.9f, 1.5f, 0.9f, Swatch.Ice with { Glow = 0.3f }, bevel: 0.12f).Tapered(0.85f).Faceted(),
        Cone(0.22f, 0.5f, Swatch.Snow.Shiny, 4).At(0.32f, 1.3f, 0.2f),
        Cone(0.18f, 0.4f, Swatch.Snow.Shiny, 4).At(-0.3f, 1.35f, -0.22f)).Build();

    /// <summary>A flat splat in the dead unit's colour and a spray of drops.</summary>
    public static SceneObject BloodSplat()
    {
        var splat = SplatMesh.ToObject("Splat", new Material(Color.White), castsShadow: false);
        splat.Transform.LocalPosition = Vector3.Back * 0.01f;
        var drops = new SceneObject("Drops").With(Vfx.Burst(Color.White, 0.5f, count: 9));
        var blood = new BloodSplat { _bloodSprite = splat.Get<MeshRenderer>(), _bloodFX = [drops.Get<ParticleEmitter>()] };
        return new SceneObject("BloodSplat").With(blood, splat, drops);
    }

    /// <summary>The block of ice that a frozen unit stands in; its parent scales it with the unit.</summary>
    public static SceneObject FreezeFX() => new SceneObject("FreezeFXParent").With(
        // A clear blue, deeper than the snow and the white cloth it may stand among, so that a frozen unit reads as one.
        IceMesh.ToObject("Ice", new Material(Color.White) { Transparent = true, Color = Color.Hex(0x8fd6ff).WithAlpha(0.82f), Emission = Color.Hex(0x103a5c) }),
        new SceneObject("Frost").With(Vfx.Sparkle(Swatch.Ice.Color, 0.5f).OnActivation()));

    /// <summary>Shards and a ring as a boss breaks out of its ice.</summary>
    public static SceneObject FreezeExplode() => new SceneObject("FreezeExplode").With(
        new SceneObject("Shards").With(Vfx.Burst(Swatch.Ice.Color, 1.6f, count: 18).OnActivation()),
        new SceneObject("Ring").With(Vfx.Ring(Swatch.Ice.Color, 3f).OnActivation()));

    /// <summary>The hot sparks of a clash, tipped with the team's colour.</summary>
    public static ParticleEmitter ClashSparks(Color team)
    {
        var sparks = Vfx.Sparks(Color.Hex(0xfff1a8), 1.1f, count: 7);
        sparks.Colors = [Color.White, Color.Hex(0xffd84a), Color.Lerp(Color.White, team, 0.5f)];
        sparks.Additive = true;
        return sparks;
    }

    /// <summary>The shimmer around a unit while nothing can hurt it.</summary>
    public static ParticleEmitter Shimmer()
    {
        var shimmer = Vfx.Sparkle(Swatch.Gold.Color, 0.6f);
        (shimmer.Burst, shimmer.Rate, shimmer.Loops) = (0, 14f, true);
        return shimmer;
    }
}
