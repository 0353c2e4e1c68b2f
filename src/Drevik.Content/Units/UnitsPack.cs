using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using static Drevik.Content.Units.UnitTemplates;

namespace Drevik.Content.Units;

/// <summary>The knights of both sides, the heroes, and what fights leave behind.</summary>
internal sealed class UnitsPack : IContentPack
{
    private const GuyController.Faction Good = GuyController.Faction.Good, Bad = GuyController.Faction.Bad;

    /// <summary>A hero for each power, by the colour of its element.</summary>
    public static readonly (string Name, Coat Element, HeroArm Arm)[] Heroes =
    [
        ("EarthHero", 0x8fce4a, HeroArm.Maul), ("WindHero", 0x6fe3d2, HeroArm.Fan), ("FireHero", 0xff8a2a, HeroArm.FlameBlade),
        ("IceHero", 0x9fe4ff, HeroArm.IceSpear), ("LightningHero", 0xffe24a, HeroArm.Fork), ("WaterHero", 0x3f9cff, HeroArm.Trident),
        ("MagnetHero", 0xd64fd0, HeroArm.Horseshoe),
    ];

    /// <summary>Each theme's enemies: one dress each.</summary>
    public static readonly (string Theme, UnitDress Dress)[] Armies = [("Basic", UnitDress.Meadow), .. UnitDress.Lands];

    public void Register(ContentRegistry content)
    {
        var friends = UnitDress.Friends;
        Unit(content, new Kind(nameof(GoodGuyType.GoodGuy), Good, friends, Figure.Knight));
        Unit(content, new Kind(nameof(GoodGuyType.LargeKnight), Good, friends, Figure.LargeKnight, Large: true, Mass: 3f));
        Unit(content, new Kind(nameof(GoodGuyType.GoodArcher), Good, friends, Figure.Archer, Archer: true));
        Unit(content, new Kind(
            nameof(GoodGuyType.GoodHero), Good, friends, Figure.Hero, Swatch.Gold, GoodGuyType.GoodHero, Mass: 2f));
        foreach (var (name, element, arm) in Heroes)
            Unit(content, new Kind(name, Good, friends, Figure.Hero, element, GoodGuyType.GoodHero, Mass: 2f, Arm: arm));

        foreach (var (theme, dress) in Armies)
            Army(content, theme, dress);

        content.Asset("BloodSplat", UnitEffects.BloodSplat);
        content.Asset("FreezeFXParent", UnitEffects.FreezeFX);
        content.Asset("FreezeExplode", UnitEffects.FreezeExplode);
        content.Scene(SceneNames.Game, scene => scene.Add(new PrefabManager()), SceneNames.BaseStep + 1);
    }

    /// <summary>The three enemies of a theme, at the paths that its levels ask for.</summary>
    private static void Army(ContentRegistry content, string theme, UnitDress dress)
    {
        string path = $"Level/Sections/Zoning/{theme}/";
        Unit(content, new Kind("BadGuy", Bad, dress, Figure.Knight, Standing: true), path);
        Unit(content, new Kind("BadArcherGuy", Bad, dress, Figure.Archer, Archer: true, Standing: true), path);
        content.Asset(path + "BadBoss", () =>
        {
            var boss = UnitTemplates.Unit(new Kind("BadBoss", Bad, dress, Figure.Boss, Standing: true, Mass: 25f));
            boss.IsBoss = true;

            // Each blow shoves half of the knights round it; at this strength they stagger a knight's length or two and come again.
            boss._explosionForce = 0.35f;
            BossMoves.Rig(boss.cuteAppearance!);
            boss.Transform.LocalScale = new Vector3(1.1f);
            return boss;
        });
    }

    private static void Unit(ContentRegistry content, Kind kind, string folder = "") =>
        content.Asset(folder + kind.Name, () => UnitTemplates.Unit(kind));
}
