namespace Drevik.Content.Units;

/// <summary>
/// How a land's enemies dress beyond the red cloth that every enemy wears: what they have on their heads (shown from the
/// first level, when no helmet has come yet), the four weapons of the attack levels, what their helmets carry, a trim on
/// the tunic, and the boss's own headgear and arm. The meadow's enemies wear the plain kit and have none.
/// </summary>
/// <param name="Cap">Replaces the cloth cap on the bare head, about the head's pivot; takes the team's colour.</param>
/// <param name="Weapon">The weapon of each of the four attack steps, held upright in the hand like the kit's.</param>
/// <param name="Crest">Added to every helmet, about the head's pivot; takes the team's colour.</param>
/// <param name="Trim">Added to the body, about its foot.</param>
/// <param name="BossHead">The boss's headgear, in place of its horns.</param>
/// <param name="BossWeapon">What the boss swings.</param>
internal sealed record ThemeGear(
    Func<Coat, Shape> Cap,
    Func<int, Shape> Weapon,
    Func<Coat, Shape> Crest,
    Func<Shape> Trim,
    Func<Shape> BossHead,
    Func<Shape> BossWeapon)
{
    public static ThemeGear Desert { get; } = new(
        ThemeArmoury.Turban, ThemeArmoury.Scimitar, ThemeArmoury.TurbanCrest, ThemeArmoury.Sash,
        ThemeArmoury.SultanTurban, () => ThemeArmoury.Scimitar(3).Scaled(1.7f));

    public static ThemeGear Viking { get; } = new(
        ThemeArmoury.HornedCap, ThemeArmoury.Axe, ThemeArmoury.Horns, ThemeArmoury.FurCollar,
        ThemeArmoury.JarlHelm, () => ThemeArmoury.Axe(3).Scaled(1.6f));

    public static ThemeGear Snowy { get; } = new(
        ThemeArmoury.FurHat, ThemeArmoury.IceSpear, ThemeArmoury.Pompom, ThemeArmoury.Scarf,
        ThemeArmoury.FrostHood, ThemeArmoury.IceClub);

    public static ThemeGear Plastic { get; } = new(
        ThemeArmoury.BrickCap, ThemeArmoury.ToyWeapon, ThemeArmoury.Studs, ThemeArmoury.BrickBelt,
        ThemeArmoury.BrickCrown, () => ThemeArmoury.ToyWeapon(2).Scaled(1.7f));

    public static ThemeGear Nice { get; } = new(
        ThemeArmoury.StrawHat, ThemeArmoury.Blade, ThemeArmoury.Blossom, ThemeArmoury.PetalSash,
        ThemeArmoury.WideHat, () => ThemeArmoury.Blade(3).Scaled(1.7f));

    public static ThemeGear Pointy { get; } = new(
        ThemeArmoury.SpikedCap, ThemeArmoury.SpikedClub, ThemeArmoury.Spines, ThemeArmoury.SpikedShoulders,
        ThemeArmoury.ThornCrown, () => ThemeArmoury.SpikedClub(2).Scaled(1.8f));

    public static ThemeGear Golden { get; } = new(
        ThemeArmoury.Circlet, ThemeArmoury.GoldBlade, ThemeArmoury.Jewel, ThemeArmoury.GoldBelt,
        ThemeArmoury.Crown, () => ThemeArmoury.GoldBlade(3).Scaled(1.6f));
}
