using Drevik.Content.Effects;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Castle.Raid;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Castle;

/// <summary>
/// The defence wall as the pieces that a raid knocks out one by one: each half of the wall in three, the pieces by the road
/// first and the outer ones last. Together they look like the whole wall of their tier.
/// </summary>
internal static class WallPieces
{
    private const int PerHalf = 3;

    /// <summary>The middle of each half, from the middle of the road.</summary>
    private const float HalfAt = 1.55f;

    private const float HalfWidth = 2.3f;

    private const float Width = HalfWidth / PerHalf;

    /// <summary>Across the wall, inner pieces first, each with its place along it.</summary>
    private static readonly (float X, bool Outer)[] Places =
    [
        .. from k in Enumerable.Range(0, PerHalf)
           from side in (float[])[-1f, 1f]
           select (side * (HalfAt - HalfWidth / 2f + Width * (k + 0.5f)), k == PerHalf - 1),
    ];

    /// <summary>The pieces by tier of the styles last asked for, as for the buildings.</summary>
    private static readonly RecentCache<string, Mesh[][]> _built = new(3);

    /// <summary>Stands the wall of a tier in pieces under its intact look, and gives the building the view that breaks them.</summary>
    public static void Fill(
        SceneObject intact, int tier, Color color, SceneObject root, BuildingController controller, Collider footprint, BuildingStyle style)
    {
        var meshes = MeshesOf(style);
        var pieces = new MeshRenderer[Places.Length];
        for (int i = 0; i < Places.Length; i++)
        {
            var piece = meshes[tier][i].ToObject($"Piece {i}", new Material(color));
            piece.Transform.LocalPosition = new Vector3(Places[i].X, 0f, 0f);
            intact.With(piece);
            pieces[i] = piece.Get<MeshRenderer>();
        }

        var hit = new SceneObject("Piece hit").With(Vfx.Sparks(Swatch.Orange.Color, 0.8f).OnActivation(), Vfx.Burst(Swatch.Stone.Color, 0.6f, 6));
        var broken = new SceneObject("Piece broken").With(
            Vfx.Burst(Swatch.Stone.Color, 1.1f, 14).OnActivation(), Vfx.Smoke(Swatch.Rock.Color, 0.9f).OnActivation(),
            new AudioSource { Clip = Sfx.BuildingCollapse, PlayOnEnable = true, Volume = 0.6f });
        broken.SetActive(false);
        root.With(hit, broken, new DefenseWallViewController
        {
            visualParts = pieces,
            hitFX = hit,
            partDestroyedFX = broken,
            col = footprint,
            buildingController = controller,
        });
    }

    private static Mesh[][] MeshesOf(BuildingStyle style) => _built.GetOrAdd(style.Name, _ =>
    {
        var shapes = BuildingShapes.Of(style);
        return [.. Enumerable.Range(0, 3).Select(tier =>
            Places.Select(place => Piece(style, shapes, tier, place.X, place.Outer).Build()).ToArray())];
    });

    /// <summary>One piece of a tier, centred on its own origin.</summary>
    private static Shape Piece(BuildingStyle style, BuildingShapes shapes, int tier, float x, bool outer)
    {
        float side = MathF.Sign(x);
        return tier switch
        {
            0 => Group(
                Group(Cylinder(0.13f, 0.75f, style.Timber, 7), Cone(0.13f, 0.22f, style.Timber.Lighter(0.1f), 7).At(0f, 0.75f, 0f))
                    .Row(3, 0.25f),
                Box(Width, 0.1f, 0.1f, Swatch.Bark, bevel: 0f).At(0f, 0.45f, -0.14f)),
            1 => Group(Box(Width, 0.7f, 0.5f, style.Trim).Shaded(), shapes.Battlements(Width, 0.5f, 0.7f, 2)),
            _ => Group(
                Box(Width, 1f, 0.6f, style.Trim).Shaded(),
                shapes.Battlements(Width, 0.6f, 1f, 2),
                Box(Width, 0.12f, 0.12f, Coat.Tinted, bevel: 0f).At(0f, 0.62f, -0.31f),
                outer ? shapes.Tower(0.42f, 1.5f, Coat.Tinted).At(side * (Width / 2f - 0.05f), 0f, 0f) : Group()),
        };
    }
}
