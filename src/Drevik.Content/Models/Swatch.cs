/*
 * Holds the shared colours as static values. The first three are plain colours, the rest coats
 * with a tint of 0, so a material's colour does not multiply them. Coats are values: changing one
 * through "with", Shiny or Darker gives a new coat and leaves the palette as it was.
 */
namespace Drevik.Content.Models;

/// <summary>The world's palette. Models that keep to it look as if they came out of one toy box.</summary>
public static class Swatch
{
    /// <summary>
    /// These are colours rather than coats, but one passed where a coat is wanted turns into a matt
    /// one.
    /// </summary>
    public static readonly Color Friend = Color.Hex(0x2f9bff);
    public static readonly Color Enemy = Color.Hex(0xf5453f);
    public static readonly Color Recruit = Color.Hex(0xffbe24);

    /// <summary>
    /// A bare number becomes a coat through the implicit conversion, with no gloss or glow.
    /// </summary>
    public static readonly Coat Ink = 0x1d2547;
    public static readonly Coat White = 0xfbfaf5;
    public static readonly Coat Skin = 0xffd2a6;
    public static readonly Coat Bone = 0xfff0cf;
    public static readonly Coat Leather = 0x8a4f2c;
    public static readonly Coat Steel = Polished(0xcfdaee);
    public static readonly Coat Iron = Polished(0x66739a);
    public static readonly Coat Gold = Polished(0xffc629);

    public static readonly Coat Wood = 0xc98745;
    public static readonly Coat Bark = 0x8f5a33;
    public static readonly Coat Straw = 0xf5cd62;
    public static readonly Coat Plaster = 0xfbefd6;
    public static readonly Coat Stone = 0xcbcde0;
    public static readonly Coat Rock = 0x9297b5;
    public static readonly Coat Brick = 0xe0704a;

    public static readonly Coat Grass = 0x78d44b;
    public static readonly Coat Leaf = 0x4dbb3c;
    public static readonly Coat Pine = 0x279a58;
    public static readonly Coat Earth = 0xa86b38;
    public static readonly Coat Sand = 0xf0d398;
    public static readonly Coat Snow = 0xf2f8ff;
    public static readonly Coat Water = 0x3fb0e8;
    public static readonly Coat Ice = Polished(0xa9e6ff);
    /// <summary>
    /// Glow is 1 here, so light and shadow do not change these two.
    /// </summary>
    public static readonly Coat Lava = new Coat(Color.Hex(0xff7a1f)).Glowing;
    public static readonly Coat Flame = new Coat(Color.Hex(0xffd84a)).Glowing;

    /// <summary>
    /// Red and Blue lie close to Enemy and Friend but are separate values, so a change to one pair
    /// does not reach the other.
    /// </summary>
    public static readonly Coat Red = 0xf0453f;
    public static readonly Coat Orange = 0xff9a24;
    public static readonly Coat Yellow = 0xffdf4f;
    public static readonly Coat Green = 0x4fc223;
    public static readonly Coat Teal = 0x25c9b7;
    public static readonly Coat Blue = 0x2f8ff5;
    public static readonly Coat Violet = 0x9450f0;
    public static readonly Coat Pink = 0xff9ccb;
    public static readonly Coat Gem = Polished(0xc95cff);

    private static Coat Polished(uint rgb) => new Coat(Color.Hex(rgb)).Shiny;
}
