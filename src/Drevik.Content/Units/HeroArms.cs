/*
 * Builds the single weapon a hero holds, picked by a `HeroArm` value and coloured by the hero's
 * element. `KnightModel.Sculpt` calls `Of` for the hero figure and turns the result into a mesh,
 * which `Build` hangs on the swinging hand pivot. Each weapon is therefore modelled about the grip
 * at the origin, with its head up +y. The arm and the accent are both part of the key under which
 * the finished pieces are cached.
 */
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Units;

/// <summary>What a hero carries, which is what tells one hero from another across the field.</summary>
internal enum HeroArm
{
    /// <summary>
    /// Has no case of its own in `Of`: it takes the fallback, the knight's first weapon at 1.25
    /// times its size with a glowing stud. As the zero value it is also the default.
    /// </summary>
    Sword,
    Maul,
    Fan,
    FlameBlade,
    IceSpear,
    Fork,
    Trident,
    Horseshoe,
}

/// <summary>The heroes' weapons, held in the hand like a knight's, each glowing in the hero's element.</summary>
internal static class HeroArms
{
    /// <summary>
    /// Shafts start below zero so that the hand grips them partway up: the ice spear's runs from
    /// -0.3 to 0.9, just where its tip begins. The closing turn leans each weapon by 12 and -10
    /// degrees but skips the sword, since `KnightKit.Weapon` has already turned it by those angles.
    /// </summary>
    public static Shape Of(HeroArm arm, Coat element) => (arm switch
    {
        HeroArm.Maul => Group(
            Cylinder(0.05f, 0.95f, Swatch.Wood, 4).At(0f, -0.15f, 0f),
            Box(0.42f, 0.3f, 0.3f, Swatch.Rock, bevel: 0.07f).At(0f, 0.78f, 0f),
            Box(0.2f, 0.08f, 0.32f, element.Glowing, bevel: 0.02f).At(0f, 0.78f, 0f)),
        HeroArm.Fan => Group(
            Cylinder(0.04f, 0.5f, Swatch.Wood, 4),
            Extrude(element.Glowing, 0.04f, [(0f, 0.45f), (-0.4f, 0.78f), (-0.2f, 0.98f), (0f, 1.04f), (0.2f, 0.98f), (0.4f, 0.78f)])),
        HeroArm.FlameBlade => Group(
            Lathe(Coat.Tinted.Shiny, 4, [(0.1f, 0.12f), (0.12f, 0.6f), (0f, 0.86f)]).Turned(0f, 45f, 0f).Scaled(1f, 1f, 0.45f),
            Cone(0.1f, 0.42f, element.Glowing, 5).At(0f, 0.62f, 0.02f),
            Cone(0.07f, 0.3f, Swatch.Yellow.Glowing, 5).At(0.06f, 0.5f, 0.04f),
            Box(0.34f, 0.07f, 0.1f, Swatch.Gold, bevel: 0f).At(0f, 0.07f, 0f)),
        HeroArm.IceSpear => Group(
            Cylinder(0.035f, 1.2f, Swatch.Steel, 4).At(0f, -0.3f, 0f),
            Cone(0.12f, 0.42f, element.Glowing, 4).At(0f, 0.9f, 0f),
            Cone(0.06f, 0.22f, element.Glowing, 4).Turned(0f, 0f, 40f).At(0.1f, 0.86f, 0f).Mirrored()),
        HeroArm.Fork => Group(
            Cylinder(0.035f, 1.1f, Swatch.Steel, 4).At(0f, -0.3f, 0f),
            Extrude(element.Glowing, 0.05f, [(0f, 0.78f), (0.16f, 0.96f), (0.04f, 0.98f), (0.14f, 1.22f), (-0.08f, 0.96f), (0.04f, 0.94f)])),
        HeroArm.Trident => Group(
            Cylinder(0.035f, 1.15f, Swatch.Gold, 4).At(0f, -0.3f, 0f),
            Box(0.36f, 0.05f, 0.05f, Swatch.Gold, bevel: 0f).At(0f, 0.84f, 0f),
            Cone(0.05f, 0.26f, element.Glowing, 4).At(0.16f, 0.86f, 0f).Mirrored(),
            Cone(0.06f, 0.32f, element.Glowing, 4).At(0f, 0.86f, 0f)),
        HeroArm.Horseshoe => Group(
            Cylinder(0.04f, 0.6f, Swatch.Wood, 4).At(0f, -0.1f, 0f),
            Tube(Swatch.Red.Shiny, 5, [(-0.2f, 0.62f, 0f, 0.06f), (-0.22f, 0.86f, 0f, 0.07f), (0f, 0.98f, 0f, 0.07f),
                (0.22f, 0.86f, 0f, 0.07f), (0.2f, 0.62f, 0f, 0.06f)]),
            Box(0.12f, 0.08f, 0.14f, element.Glowing, bevel: 0f).At(0.2f, 0.58f, 0f).Mirrored()),
        _ => Group(KnightKit.Weapon(0).Scaled(1.25f), Ball(0.09f, element.Glowing, 5).At(0f, 0.2f, 0.05f)),
    }).Turned(arm == HeroArm.Sword ? 0f : 12f, 0f, arm == HeroArm.Sword ? 0f : -10f);
}
