namespace Drevik.Content.Units;

/// <summary>
/// What a side wears: the cloth of its team, the colour painted on plumes and shield faces, and the metal of its gear. A
/// theme's enemies are one more dress, which is all that a new theme's army costs.
/// </summary>
/// <param name="Name">Tells the dresses' meshes apart.</param>
/// <param name="Team">Painted on the plumes and shield faces.</param>
/// <param name="Cloth">Tints the tunic and the cap.</param>
/// <param name="Metal">The gear's own finish; friends wear the finish of their tier instead.</param>
/// <param name="Gear">A land's own headgear, weapons and boss; none for the plain kit.</param>
internal sealed record UnitDress(string Name, Color Team, Material Cloth, Material Metal, ThemeGear? Gear = null)
{
    /// <summary>The finishes of the tiers, from plain iron to crystal, shared by weapons, armour, helmets and shields.</summary>
    public static IReadOnlyList<Material> Finishes { get; } =
    [
        Finish(0x97a3c4), Finish(0xe6eefa), Finish(0xf29c4c), Finish(0xffd23a), Finish(0x86ecff, glow: 0.25f),
    ];

    /// <summary>
    /// The friends' own finishes, each finer than the last and all of them blue: a friend in the best gear still reads as a
    /// friend, never as a recruit in gold or a stranger in white.
    /// </summary>
    public static IReadOnlyList<Material> FriendFinishes { get; } =
    [
        Finish(0x5a86ee), Finish(0x4fa8ff), Finish(0x3f86f5), Finish(0x2f62e8, glow: 0.12f), Finish(0x6fd6ff, glow: 0.3f),
    ];

    public static UnitDress Friends { get; } = new("Friend", Swatch.Friend, AdminOverrides.FriendMaterial, FriendFinishes[0])
    {
        Tiers = FriendFinishes,
    };

    /// <summary>The finishes that a friend wearing this dress climbs through with its defence and attack.</summary>
    public IReadOnlyList<Material> Tiers { get; init; } = Finishes;

    /// <summary>Recruits wait in gold until they join.</summary>
    public static UnitDress Recruits { get; } = new("Recruit", Swatch.Recruit, new Material(Swatch.Recruit), Finishes[1]);

    /// <summary>The meadow's enemies: red cloth and dark iron.</summary>
    public static UnitDress Meadow { get; } = new("Meadow", Swatch.Enemy, AdminOverrides.EnemyMaterial, Finish(0x5d6784));

    /// <summary>
    /// The other themes' enemies keep the red cloth and wear the metal and the gear of their land: dark or warm metals, never
    /// a friend's white and blue nor a recruit's gold.
    /// </summary>
    public static IReadOnlyList<(string Theme, UnitDress Dress)> Lands { get; } =
    [
        ("Desert", Enemy("Desert", 0xd9a441, ThemeGear.Desert)), ("Viking", Enemy("Viking", 0x7c8fa8, ThemeGear.Viking)),
        ("Snowy", Enemy("Snowy", 0x6a7c9c, ThemeGear.Snowy)), ("Plastic", Enemy("Plastic", 0x36c46a, ThemeGear.Plastic)),
        ("Nice", Enemy("Nice", 0xf0a8c8, ThemeGear.Nice)), ("Pointy", Enemy("Pointy", 0x3b3350, ThemeGear.Pointy)),
        ("Golden", Enemy("Golden", 0xe08a22, ThemeGear.Golden, glow: 0.1f)),
    ];

    private static UnitDress Enemy(string name, uint metal, ThemeGear gear, float glow = 0f) =>
        new(name, Swatch.Enemy, AdminOverrides.EnemyMaterial, Finish(metal, glow), gear);

    private static Material Finish(uint rgb, float glow = 0f)
    {
        var color = Color.Hex(rgb);
        return new Material(color) { Emission = Color.Lerp(Color.Black, color, glow) };
    }
}
