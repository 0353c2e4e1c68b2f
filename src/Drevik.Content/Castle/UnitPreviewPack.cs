using Drevik.Content.Effects;
using Drevik.Content.Models.Sculpting;
using Drevik.Content.Units;
using Drevik.Game.Battle.Units;
using Drevik.Game.Castle.Upgrades;

namespace Drevik.Content.Castle;

/// <summary>
/// The knight that stands behind the upgrade buttons in the gear of the present levels, with two friends for the players
/// who get extra starting knights, and the glitter that greets an upgrade. They stand on a plinth in the middle of a little
/// island of the meadow, with the castle behind them and the sea all round. It waits hidden, off the track, until shown.
/// </summary>
internal sealed class UnitPreviewPack : IContentPack
{
    public void Register(ContentRegistry content) => content.Scene(SceneNames.Game, scene => scene.Add(Preview()));

    private static SceneObject Preview()
    {
        var cute = Figure(KnightModel.Build(UnitDress.Friends, Units.Figure.Knight), Vector3.Zero);
        var plain = Figure(KnightModel.Build(UnitDress.Friends, Units.Figure.Knight, boxy: true), Vector3.Zero);
        var single = new SceneObject("Single").With(cute.Object, plain.Object);
        // The preview's camera looks down the track, so the knights turn round to face it.
        single.Transform.EulerAngles = new Vector3(0f, 0f, 180f);
        var trio = new[] { -1.2f, 1.2f, 0f }
            .Select((x, i) => Figure(KnightModel.Build(UnitDress.Friends, Units.Figure.Knight), new Vector3(x, 0.8f + 0.4f * i, 0f)).Object)
            .ToList();
        var glitter = Glitter("Glitter", Swatch.Gold.Color);
        var stars = Glitter("Stars", Color.White);

        var (camera, trioCamera, upgrades) = (View("Camera", 13f), View("Trio camera", 15f), new SceneObject("Upgrades"));
        var root = new SceneObject("Upgrade preview").With(camera, trioCamera, upgrades, single, glitter, stars, Stage.ToObject("Stage", castsShadow: false), Home());
        root.With(trio);
        foreach (var friend in trio)
            friend.Transform.EulerAngles = new Vector3(0f, 0f, 180f);

        // Far off the track, so that no level's camera ever sees it.
        root.Transform.Position = new Vector3(400f, 0f, 0f);
        return root.With(new UpgradeCamManager
        {
            DefaultCamera = camera,
            ThreeIncrementalCamera = trioCamera,
            Upgrades = upgrades,
            SingleGuy = single,
            ThreeIncrementalGuys = trio,
            CuteAppearances = [cute],
            Appearances = [plain],
            SingleGuyCuteAppearance = cute,
            SingleGuyAppearance = plain,
            GlitterEffect1 = glitter,
            GlitterEffect2 = stars,
        });
    }

    private static AppearanceScript Figure(AppearanceScript look, Vector3 at)
    {
        look.Object.SetActive(true);
        look.Transform.LocalPosition = at;
        return look;
    }

    private static SceneObject Glitter(string name, Color color)
    {
        var effect = new SceneObject(name).With(Vfx.Sparkle(color, 1.4f, 16).OnActivation());
        effect.Transform.LocalPosition = new Vector3(0f, 0f, -0.8f);
        effect.SetActive(false);
        return effect;
    }

    /// <summary>How far the island's lawn lies below the top of the plinth (down is along +Z).</summary>
    private const float Ground = 0.65f;

    /// <summary>
    /// The meadow island round the plinth, filling the picture: the castle's own lawn, trees and sea, and the player's keep
    /// behind the knights. Each piece is a mesh the castle has built already.
    /// </summary>
    private static SceneObject Home()
    {
        var keep = BuildingShapes.Of(BuildingStyle.Meadow).Townhalls[1]
            .ToObject("Keep", new Material(BuildingTemplates.PlayerColor), new Vector3(1.75f, 3f, Ground));
        keep.Transform.LocalEulerAngles = new Vector3(0f, 0f, -25f);
        keep.Transform.LocalScale = new Vector3(0.8f);
        var island = new SceneObject("Island").With(
            IslandShapes.Sea.ToObject("Sea", castsShadow: false),
            IslandShapes.Ground.ToObject("Ground", castsShadow: false),
            IslandShapes.Scenery.ToObject("Scenery"));
        island.Transform.LocalPosition = new Vector3(0f, 0f, Ground + IslandShapes.Lawn * 0.8f);
        island.Transform.LocalScale = new Vector3(0.8f);
        return new SceneObject("Home").With(island, keep);
    }

    /// <summary>A round of lawn with a stone rim for the knights to stand on.</summary>
    private static readonly Mesh Stage = Shapes.Group(
        Shapes.Cylinder(1.55f, 0.4f, Swatch.Stone).At(0f, -0.4f, 0f).Shaded(),
        Shapes.Cylinder(1.38f, 0.08f, Swatch.Grass).At(0f, -0.04f, 0f),
        Shapes.Cylinder(1.3f, 0.45f, Swatch.Earth).At(0f, -0.8f, 0f).Tapered(0.6f)).Build();

    /// <summary>The camera over the preview: the picture behind the upgrade screen while it is shown, above the level's.</summary>
    private static SceneObject View(string name, float distance)
    {
        var view = new SceneObject(name).With(new Camera
        {
            FieldOfView = 30f,
            Order = 10,
            Background = Swatch.Water.Color.Lighter(0.35f),
            BackgroundBottom = Swatch.Water.Color.Lighter(0.05f),
        });
        view.Transform.EulerAngles = new Vector3(-72f, 0f, 0f);
        view.Transform.LocalPosition = new Vector3(0f, 0f, 0.4f) - view.Transform.Forward * distance;
        return view;
    }
}
