using Drevik.Game.Battle.Units;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Units;

/// <summary>The kinds of figure, each with its own silhouette.</summary>
internal enum Figure
{
    Knight,
    Archer,
    LargeKnight,
    Hero,
    Boss,
}

/// <summary>
/// Puts a figure together from the kit: a model template that a unit wears, with every tier's piece in place and hidden,
/// the limbs on pivots that swing with the walk, and the whole figure hopping and turning. Meshes are built once a dress,
/// and kept while it is in use.
/// </summary>
internal static class KnightModel
{
    /// <summary>
    /// The pieces of the figures last dressed: the player's own kinds, the heroes, and the enemies of a land or two. Each is
    /// sculpted once by whichever thread first asks; the others wait for that one.
    /// </summary>
    private static readonly RecentCache<(string Dress, Figure Figure, Coat Accent, HeroArm Arm, bool Boxy), Lazy<Pieces>> _built =
        new(40);

    /// <summary>A model template: an inactive tree that the unit pool copies.</summary>
    /// <param name="accent">A hero's element, which colours its cape and glows on its weapon.</param>
    /// <param name="arm">What a hero carries.</param>
    /// <param name="boxy">The plainer, blockier figure, for when the crowd wears the cheaper look.</param>
    public static AppearanceScript Build(
        UnitDress dress, Figure figure, Coat accent = default, HeroArm arm = HeroArm.Sword, bool boxy = false)
    {
        var pieces = PiecesOf(dress, figure, accent, arm, boxy);

        var model = new SceneObject(boxy ? figure + "Boxy" : figure.ToString());
        model.SetActive(false);
        var look = model.Add(new AppearanceScript { materials = [.. dress.Tiers] });
        model.Add(new RotateGuy { _restDir = dress == UnitDress.Friends ? RotateGuy.RestDirection.Up : RotateGuy.RestDirection.Down });

        look.body = Piece(model, "Body", pieces.Body, dress.Cloth);
        look.head = Piece(model, "Head", pieces.Head, dress.Cloth);
        look.cap = pieces.Cap is null ? null : Piece(model, "Cap", pieces.Cap, dress.Cloth);
        var helmets = pieces.Helmets.Select((mesh, i) => Piece(model, $"Helmet{i + 1}", mesh, dress.Metal)).ToArray();
        var armours = pieces.Armours.Select((mesh, i) => Piece(model, $"Armor{i + 1}", mesh, dress.Metal)).ToArray();
        (look.helmet1, look.helmet2, look.helmet3, look.helmet4) = (helmets[0], helmets[1], helmets[2], helmets[3]);
        (look.armor1, look.armor2, look.armor3, look.armor4) = (armours[0], armours[1], armours[2], armours[3]);
        look.armorParts = [.. armours];

        foreach (var (side, name) in (ReadOnlySpan<(float, string)>)[(1f, "FootR"), (-1f, "FootL")])
        {
            var hip = Limb(model, name, KnightKit.Pivots.Hip, new Oscillator { _angle = 28f * side, _axis = Vector3.UnitX });
            Piece(hip, "Foot", pieces.Feet[side > 0 ? 0 : 1], dress.Cloth);
        }

        var hand = Limb(model, "Hand", KnightKit.Pivots.Hand, new Oscillator { _angle = 16f, _axis = Vector3.UnitX });
        look.weapons = [.. pieces.Weapons.Select((mesh, i) => Piece(hand, $"Weapon{i + 1}", mesh, dress.Metal))];
        if (figure == Figure.Archer)
        {
            var bowArm = Limb(model, "BowArm", KnightKit.Pivots.ShieldArm, new ArcherAnim { _axis = Vector3.UnitX });
            look.bow = Piece(bowArm, "Bow", pieces.Bow!, dress.Metal);

            // Arrows leave along the bow's forward axis, which points to the archer's left across the ground.
            look.bow.Transform.LocalRotation = Quaternion.Euler(0f, -90f, 0f);
        }
        else
        {
            var shieldArm = Limb(model, "ShieldArm", KnightKit.Pivots.ShieldArm, null);
            var shields = pieces.Shields.Select((mesh, i) => Piece(shieldArm, $"Shield{i + 1}", mesh, dress.Metal)).ToArray();
            (look.shield1, look.shield2, look.shield3, look.shield4) = (shields[0], shields[1], shields[2], shields[3]);
        }

        var sparkles = new SceneObject("Sparkles").With(Vfx.Sparkle(Swatch.Gold.Color, 0.5f, count: 10));
        model.With(sparkles);
        look.party = sparkles.Get<ParticleEmitter>();
        // A crowd shows thousands of figures, so each is drawn and culled as one; its box leaves room for the limbs' swing and
        // for a piece that pops in.
        var whole = model.Add(new MeshGroup());
        foreach (var renderer in model.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.Enabled = renderer == look.body || renderer == look.head || renderer == look.cap || renderer == look.bow
                || renderer.Object.Parent?.Name is "FootR" or "FootL";
            whole.Adopt(renderer);
        }

        whole.FitToParts(growth: 0.5f, margin: 0.1f);
        return look;
    }

    /// <summary>The triangles that a figure shows at the tiers, for keeping a crowd light.</summary>
    public static int TrianglesShown(AppearanceScript look) => look.Object.FindAllInChildren<MeshRenderer>(includeInactive: true)
        .Where(renderer => renderer.Enabled && renderer.Mesh is not null).Sum(renderer => renderer.Mesh!.Indices.Length / 3);

    /// <summary>
    /// Starts sculpting figures on a worker thread, both looks of each: the meshes are only numbers, and the heroes are all
    /// wanted when the game's scene is built.
    /// </summary>
    public static void SculptAhead(UnitDress dress, Figure figure, IEnumerable<(Coat Accent, HeroArm Arm)> figures)
    {
        (Coat, HeroArm)[] wanted = [.. figures];
        _ = Task.Run(() =>
        {
            foreach (var (accent, arm) in wanted)
            {
                _ = PiecesOf(dress, figure, accent, arm, boxy: false);
                _ = PiecesOf(dress, figure, accent, arm, boxy: true);
            }
        });
    }

    private static Pieces PiecesOf(UnitDress dress, Figure figure, Coat accent, HeroArm arm, bool boxy) => _built.GetOrAdd(
        (dress.Name, figure, accent, arm, boxy), _ => new Lazy<Pieces>(() => Sculpt(dress, figure, accent, arm, boxy))).Value;

    private static MeshRenderer Piece(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var piece = mesh.ToObject(name, material, castsShadow: false);
        parent.With(piece);
        return piece.Get<MeshRenderer>();
    }

    private static SceneObject Limb(SceneObject model, string name, Vector3 pivot, Component? mover)
    {
        var limb = new SceneObject(name).With(mover);
        limb.Transform.LocalPosition = Shape.Point(pivot.X, pivot.Y, pivot.Z);
        model.With(limb);
        return limb;
    }

    private static Pieces Sculpt(UnitDress dress, Figure figure, Coat accent, HeroArm arm, bool boxy)
    {
        var team = new Coat(dress.Team);

        // A hero's crest is in its element, so that each hero stands out from the crowd it leads.
        var crest = figure == Figure.Hero ? accent : team;
        var head = KnightKit.Pivots.Head;
        var gear = dress.Gear;
        var body = boxy ? KnightKit.BoxyBody(Coat.Tinted) : KnightKit.Body(Coat.Tinted);
        var headShape = boxy ? KnightKit.BoxyHead(Coat.Tinted) : KnightKit.Head(covered: figure != Figure.Boss);

        // The plainer head has its cap carved in; a land's enemies wear their own in place of the cloth one.
        var cap = boxy ? null : gear?.Cap(Coat.Tinted) ?? KnightKit.Cap(Coat.Tinted);
        if (gear is not null && figure != Figure.Boss)
            body += gear.Trim();
        switch (figure)
        {
            case Figure.LargeKnight:
                body += LargeKnightExtras();
                break;
            case Figure.Hero:
                body += HeroCape(accent);
                headShape += Crown().At(0f, 0.04f, -0.05f);
                break;
            case Figure.Boss:
                body = BossBody();
                // A land's boss wears its own headgear in place of the cap, the plainer figure on top of its block. No
                // helmet ever covers a boss's head, so it is all one piece.
                headShape += gear is null ? (cap ?? Group()) + BossHorns() : gear.BossHead();
                cap = null;
                break;
        }

        Shape[] weapons = figure switch
        {
            Figure.Archer => [KnightKit.Quiver.At(-KnightKit.Pivots.Hand.X, -KnightKit.Pivots.Hand.Y + 0.5f, -KnightKit.Pivots.Hand.Z)],
            Figure.Hero => [HeroArms.Of(arm, accent)],
            Figure.LargeKnight => [.. Enumerable.Range(0, 4).Select(Hammer)],
            Figure.Boss => [gear?.BossWeapon() ?? Hammer(0).Scaled(1.5f)],
            _ => [.. Enumerable.Range(0, 4).Select(gear is null ? KnightKit.Weapon : gear.Weapon)],
        };

        return new Pieces(
            Mesh(body),
            Mesh(headShape.At(head.X, head.Y, head.Z)),
            cap is null ? null : Mesh(cap.At(head.X, head.Y, head.Z)),
            [.. Enumerable.Range(0, 4).Select(i => Mesh(Helmet(i, crest, figure == Figure.Boss ? gear : null, gear).At(head.X, head.Y, head.Z)))],
            [.. Enumerable.Range(0, 4).Select(i => Mesh(KnightKit.Armour(i)))],
            [.. Enumerable.Range(0, 4).Select(i => Mesh(KnightKit.Shield(i, team)))],
            [.. weapons.Select(Mesh)],
            [Mesh(KnightKit.Foot(1f)), Mesh(KnightKit.Foot(-1f))],
            figure == Figure.Archer ? Mesh(KnightKit.Bow.Turned(0f, 0f, 90f)) : null);
    }

    private static Mesh Mesh(Shape shape) => shape.Build();

    /// <summary>
    /// A land's knights add their own touch to the kit's helmets; its boss keeps its own headgear, which no helmet hides,
    /// and wears the touch alone, larger with each tier.
    /// </summary>
    private static Shape Helmet(int shape, Coat crest, ThemeGear? boss, ThemeGear? gear) => (boss, gear) switch
    {
        ({ } own, _) => own.Crest(crest).Scaled(1f + shape * 0.12f).At(0f, 0.18f, 0f),
        (null, { } land) => KnightKit.Helmet(shape, crest) + land.Crest(crest),
        _ => KnightKit.Helmet(shape, crest),
    };

    /// <summary>Broad shoulder plates and a belt of iron: a large knight reads as one from afar.</summary>
    private static Shape LargeKnightExtras() => Group(
        Dome(0.22f, Swatch.Iron, 6).Turned(0f, 0f, -35f).At(0.33f, 0.7f, 0f).Mirrored(),
        Cone(0.07f, 0.22f, Swatch.Bone, 4).Turned(0f, 0f, -60f).At(0.46f, 0.8f, 0f).Mirrored());

    private static Shape HeroCape(Coat accent) =>
        Extrude(accent, 0.05f, [(-0.3f, 0.82f), (0.3f, 0.82f), (0.42f, 0.08f), (0f, 0.14f), (-0.42f, 0.08f)])
            .Turned(-8f, 0f, 0f).At(0f, 0f, -0.34f);

    /// <summary>A boss is a brute: a barrel of a body in studded iron under a red tabard.</summary>
    private static Shape BossBody() => Group(
        Lathe(Coat.Tinted, 8, [(0.36f, 0.12f), (0.46f, 0.36f), (0.44f, 0.66f), (0.26f, 0.86f)]).Scaled(1.1f, 1f, 0.95f).Shaded(0.25f),
        Lathe(Swatch.Iron, 8, [(0.47f, 0.34f), (0.47f, 0.46f)]).Scaled(1.1f, 1f, 0.95f),
        Dome(0.26f, Swatch.Iron.Shiny, 6).Turned(0f, 0f, -35f).At(0.42f, 0.74f, 0f).Mirrored(),
        Cone(0.08f, 0.28f, Swatch.Bone, 4).Turned(0f, 0f, -58f).At(0.58f, 0.84f, 0f).Mirrored());

    private static Shape BossHorns() =>
        Cone(0.12f, 0.5f, Swatch.Bone, 5).Turned(0f, 0f, -40f).At(0.36f, 0.56f, 0f).Mirrored();

    private static Shape Crown() => Group(
        Lathe(Swatch.Gold, 8, [(0.3f, 0.56f), (0.3f, 0.68f)]),
        Cone(0.07f, 0.16f, Swatch.Gold, 4).At(0.27f, 0.66f, 0f).Ring(5));

    /// <summary>A large knight's weapons are two-handed hammers and axes, heavier with each step.</summary>
    private static Shape Hammer(int step) => Group(
        Cylinder(0.05f, 1.1f, Swatch.Wood, 4).At(0f, -0.2f, 0f),
        step % 2 == 0
            ? Box(0.46f, 0.26f, 0.26f, Coat.Tinted.Shiny, bevel: 0.05f).At(0f, 0.72f + step * 0.02f, 0f)
            : Extrude(Coat.Tinted.Shiny, 0.07f, [(0f, 0.6f), (0.4f, 0.46f), (0.44f, 0.86f), (0.36f, 1.02f), (0f, 0.9f)]).Mirrored())
        .Turned(14f, 0f, -12f);

    /// <summary>The meshes of one dress and figure.</summary>
    private sealed record Pieces(
        Mesh Body, Mesh Head, Mesh? Cap, Mesh[] Helmets, Mesh[] Armours, Mesh[] Shields, Mesh[] Weapons, Mesh[] Feet, Mesh? Bow);
}
