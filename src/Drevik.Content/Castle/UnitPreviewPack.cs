using Drevik.Content.Effects;
using Drevik.Content.Units;
using Drevik.Game.Battle.Units;
using Drevik.Game.Castle.Upgrades;

namespace Drevik.Content.Castle;

/// <summary>
/// The knight that stands behind the upgrade buttons in the gear of the present levels, with two friends for the players
/// who get extra starting knights, and the glitter that greets an upgrade. It waits hidden, off the track, until shown.
/// </summary>
internal sealed class UnitPreviewPack : IContentPack
{
    public void Register(ContentRegistry content) => content.Scene(SceneNames.Game, scene => scene.Add(Preview()));

    private static SceneObject Preview()
    {
        var cute = Figure(KnightModel.Build(UnitDress.Friends, Units.Figure.Knight), Vector3.Zero);
        var plain = Figure(KnightModel.Build(UnitDress.Friends, Units.Figure.Knight, boxy: true), Vector3.Zero);
        var single = new SceneObject("Single").With(cute.Object, plain.Object);
        var trio = new[] { -1.2f, 1.2f, 0f }
            .Select((x, i) => Figure(KnightModel.Build(UnitDress.Friends, Units.Figure.Knight), new Vector3(x, 0.8f + 0.4f * i, 0f)).Object)
            .ToList();
        var glitter = Glitter("Glitter", Swatch.Gold.Color);
        var stars = Glitter("Stars", Color.White);

        var (camera, trioCamera, upgrades) = (Pose("Camera", new(0f, -4.5f, -2.2f)), Pose("Trio camera", new(0f, -6f, -3f)), new SceneObject("Upgrades"));
        var root = new SceneObject("Upgrade preview").With(camera, trioCamera, upgrades, single, glitter, stars);
        root.With(trio);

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

    private static SceneObject Pose(string name, Vector3 at)
    {
        var pose = new SceneObject(name);
        pose.Transform.LocalPosition = at;
        return pose;
    }
}
