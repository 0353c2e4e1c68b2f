using Drevik.Content.Castle;
using Drevik.Content.Raid;
using Drevik.Game.Castle.Raid;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Themes;

/// <summary>
/// A land's village at the end of its levels: the meadow's layout, battle and rules, but built in the land's way (its
/// buildings at every tier, with their broken looks), on the land's own ground, behind a fence of its timber and among its
/// own plants. Meshes are built once a land.
/// </summary>
internal static class ThemeVillage
{
    private const float HalfWidth = 3.5f;

    private static readonly BuildingType[] Kinds =
        [BuildingType.Townhall, BuildingType.DefenseWall, BuildingType.GemMine, BuildingType.CoinMine, BuildingType.UnitBarrack];

    /// <summary>The lands last dressed: the one in play and the one before.</summary>
    private static readonly RecentCache<string, (Mesh Lawn, Mesh Fences, Mesh Garden, Mesh Beyond)> _built = new(2);

    private static float Length => RaidVillage.Top - RaidVillage.Bottom;

    public static SceneObject Build(Land land, BuildingStyle style)
    {
        var root = ThemeStronghold.Dress(RaidVillage.Build(), land, style);
        var layout = root.FindInChildren<RaidBuildingSlotListController>(includeInactive: true)!;
        layout.looks = [.. Kinds.Select(type => new BuildingLooks { Type = type, Tiers = BuildingTemplates.Tiers(type, style) })];

        var (lawn, fences, garden, beyond) = MeshesOf(land, style);
        Dress(layout.Object, "Lawn", lawn);
        Dress(layout.Object, "Fences", fences);
        Dress(layout.Object, "Garden", garden);
        Dress(layout.Object, "Beyond", beyond);
        return root;
    }

    private static void Dress(SceneObject village, string part, Mesh mesh) => village.Child(part)!.Get<MeshRenderer>().Mesh = mesh;

    private static (Mesh Lawn, Mesh Fences, Mesh Garden, Mesh Beyond) MeshesOf(Land land, BuildingStyle style) =>
        _built.GetOrAdd(land.Name, _ => Sculpt(land, style));

    private static (Mesh Lawn, Mesh Fences, Mesh Garden, Mesh Beyond) Sculpt(Land land, BuildingStyle style)
    {
        float bottom = RaidVillage.Bottom, top = RaidVillage.Top, middle = (bottom + top) / 2f;
        var lawn = Group(
            Sheet(HalfWidth * 2f + 0.6f, Length + 0.4f, land.Ground).At(0f, 0f, middle),
            Sheet(1.3f, Length - 2.4f, land.Floor).At(0f, 0.01f, bottom + (Length - 2.4f) / 2f),
            Sheet(3.4f, 0.9f, land.Floor).At(0f, 0.012f, bottom + 4.8f),
            Disc(1.6f, land.Floor, 16).Scaled(1.4f, 1f, 1f).At(0f, 0.011f, top - 3.2f),
            Box(HalfWidth * 2f + 0.6f, 0.3f, 0.5f, land.Earth, bevel: 0.12f).At(0f, -0.28f, top + 0.1f)).Build();
        var fences = Group(
            Fence(Length, style).Turned(0f, 90f, 0f).At(HalfWidth + 0.15f, 0f, middle).Mirrored(),
            Fence(HalfWidth * 2f + 0.3f, style).At(0f, 0f, top - 0.1f)).Build();
        var beyond = VillageSurroundings.Build(new ThemeYard.Plants(land.Name, land.Big, land.Small, land.Stone, land.Speck), land.Ground);
        return (lawn, fences, Plants(land).Build(), beyond.Build());
    }

    /// <summary>Stakes of the land's timber, capped in its trim, on a rail.</summary>
    private static Shape Fence(float length, BuildingStyle style)
    {
        int posts = (int)(length / 0.34f);
        var stake = Group(Cylinder(0.09f, 0.55f, style.Timber, 6), Cone(0.09f, 0.16f, style.Trim, 6).At(0f, 0.55f, 0f));
        return Group(stake.Row(posts, 0.34f), Box(length, 0.08f, 0.08f, style.Timber.Darker(0.2f), bevel: 0f).At(0f, 0.32f, -0.1f));
    }

    /// <summary>The land's small plants along the fences and its specks across the lawn, the same every time.</summary>
    private static Shape Plants(Land land)
    {
        var random = new Random(23);
        float Spread(float min, float max) => min + (float)random.NextDouble() * (max - min);
        var parts = new List<Shape>();
        for (float y = RaidVillage.Bottom + 0.8f; y < RaidVillage.Top - 0.6f; y += 1.3f)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                parts.Add(land.Small(random).Scaled(Spread(0.8f, 1.1f)).At(side * (HalfWidth - 0.35f), 0f, y + Spread(-0.3f, 0.3f)));
                parts.Add(land.Speck(random).At(side * Spread(1.2f, 2.8f), 0.02f, y + Spread(0f, 1.2f)));
            }
        }

        return Group(parts);
    }
}
