namespace Drevik.Game.Battle.Units;

/// <summary>
/// A unit's figure, dressed by its levels: one weapon for each step of attack, and armour, helmet and shield in four shapes of
/// five finishes each as defence grows. Models are pooled apart from the units and lent to whichever unit needs one.
/// </summary>
public sealed partial class AppearanceScript : Component
{
    /// <summary>Its box decides whether the unit is on screen.</summary>
    public MeshRenderer head = null!;

    /// <summary>What the bare head wears; a helmet takes its place.</summary>
    public MeshRenderer? cap;

    /// <summary>The plain body, which armour may hide.</summary>
    public MeshRenderer? body;

    /// <summary>An archer's bow; its parent carries the bow's animation.</summary>
    public MeshRenderer? bow;

    /// <summary>One for each step of attack; exactly one shows.</summary>
    public List<MeshRenderer> weapons = [];

    /// <summary>Hidden at every dressing; the armour's finish on friends.</summary>
    public List<MeshRenderer> armorParts = [];

    /// <summary>The weapon's finish on friends.</summary>
    public List<MeshRenderer> weaponParts = [];

    /// <summary>The finishes, from plain to precious, shared by weapons, armour, helmets and shields.</summary>
    public List<Material> materials = [];

    public MeshRenderer? helmet1, helmet2, helmet3, helmet4;
    public MeshRenderer? armor1, armor2, armor3, armor4;
    public MeshRenderer? shield1, shield2, shield3, shield4;

    /// <summary>Sparkles thrown from a piece that pops in.</summary>
    public ParticleEmitter? party;

    /// <summary>Set just before a dressing by the upgrade screen, so that the new piece pops.</summary>
    public bool UpgradedDefense, UpgradedAttack;

    private readonly Scaling weaponsScale = new(), armorsScale = new(), helmetsScale = new(), shieldsScale = new();

    /// <summary>The unit that wears it, whose animation its moving parts follow.</summary>
    public GuyController? Wearer { get; private set; }

    /// <summary>The weapon that shows; a fire power sets its flame on it.</summary>
    public MeshRenderer? ActiveWeapon { get; private set; }

    /// <summary>Dresses the figure for the levels; see the tiers below.</summary>
    public void Setup(int attackLevel, int defenseLevel, bool isGood, bool cuteAnyway)
    {
        foreach (var weapon in weapons)
            weapon.Enabled = false;
        foreach (var part in armorParts)
            part.Enabled = false;
        cap?.Enabled = true;

        int a = Math.Min(attackLevel, QxGameGlobals.upgradeMaxAttack);
        Material? weaponMaterial = null;
        if (weapons.Count > 0)
        {
            ActiveWeapon = weapons[Math.Max(a, 0) % weapons.Count];
            ActiveWeapon.Enabled = true;
            weaponMaterial = MaterialAt(Math.Min(Math.Max(a, 0) / weapons.Count, materials.Count - 1));
            if (isGood && weaponMaterial is not null)
                ActiveWeapon.SharedMaterial = weaponMaterial;
            if (UpgradedAttack && Object.IsActive)
                Pop(weaponsScale, ActiveWeapon);
        }

        int d = Math.Max(Math.Min(defenseLevel, QxGameGlobals.upgradeMaxDefense), 0);
        var (armour, helmet, shield) = Tiers(d, isGood);
        if (!QxGameGlobals.cuteUpgradeBody && body is not null)
            body.Enabled = armour == 0;

        if (cuteAnyway || QxGameGlobals.cuteBody)
        {
            var armourMaterial = Dress(armour, armor1, armor2, armor3, armor4, isGood: false, pop: d % 3 == 1, armorsScale);
            if (isGood && armourMaterial is not null)
            {
                foreach (var part in armorParts)
                    part.SharedMaterial = armourMaterial;
                foreach (var part in weaponParts)
                    part.SharedMaterial = weaponMaterial ?? part.SharedMaterial;
            }

            Dress(helmet, helmet1, helmet2, helmet3, helmet4, isGood, pop: d % 3 == 2, helmetsScale);

            // A cap would poke through the helmet, and it costs a crowd triangles that nobody sees.
            cap?.Enabled = helmet == 0 || helmet1 is null;
            Dress(shield, shield1, shield2, shield3, shield4, isGood, pop: d % 3 == 0, shieldsScale);
        }

        UpgradedDefense = UpgradedAttack = false;
    }

    /// <summary>The tiers of armour, helmet and shield at a defence level. Friends climb a tier a level, enemies far slower.</summary>
    public static (int Armour, int Helmet, int Shield) Tiers(int defenseLevel, bool isGood) => isGood
        ? ((defenseLevel + 2) / 3, (defenseLevel + 1) / 3, defenseLevel / 3)
        : ((defenseLevel + 10) / 15, (defenseLevel + 5) / 15, defenseLevel / 15);

    /// <summary>Which of the four pieces a tier shows, and in which finish.</summary>
    public static (int Piece, int Material) PieceFor(int tier) => tier switch
    {
        <= 5 => (0, Math.Max(tier - 1, 0)),
        <= 10 => (1, tier - 6),
        <= 15 => (2, tier - 11),
        _ => (3, tier - 16),
    };

    /// <summary>Hands the moving parts to the unit that now wears it.</summary>
    internal void Bind(GuyController guy)
    {
        Wearer = guy;
        foreach (var listener in Listeners())
            listener.Follow(guy);
    }

    /// <summary>Takes the model off its wearer, so that a unit's animation never holds a model that waits in its pool.</summary>
    internal void Unbind()
    {
        Wearer = null;
        foreach (var listener in Listeners())
            listener.Leave();
    }

    private Material? MaterialAt(int index) => materials.Count == 0 ? null : materials[Math.Clamp(index, 0, materials.Count - 1)];

    /// <summary>Shows the tier's piece and hides the group's others, so that a model lent again shows no piece of before.</summary>
    private Material? Dress(
        int tier, MeshRenderer? first, MeshRenderer? second, MeshRenderer? third, MeshRenderer? fourth, bool isGood, bool pop,
        Scaling slot)
    {
        var (index, materialIndex) = PieceFor(tier);
        var piece = index switch { 0 => first, 1 => second, 2 => third, _ => fourth };
        foreach (var other in (ReadOnlySpan<MeshRenderer?>)[first, second, third, fourth])
        {
            if (other is not null && other != piece)
                other.Enabled = false;
        }

        var material = MaterialAt(materialIndex);
        if (piece is null)
            return material;

        piece.Enabled = tier > 0;
        if (isGood && material is not null)
            piece.SharedMaterial = material;
        if (UpgradedDefense && pop && Object.IsActive)
            Pop(slot, piece);
        return material;
    }
}
