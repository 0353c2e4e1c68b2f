/*
 * Builds the scene objects behind the heroes' screen: one stage with its camera and light, and a
 * posing figure for each power. `HeroesPack` registers `Stage` under `StagePath`, from where
 * `HeroesScreens` loads it, while the figures travel as `heroVisualPrefab` in the data from
 * `HeroPowers`. The stage starts with an empty group for the heroes, which it hands to `HeroView`.
 * Up is negative Z here, so heights appear as negative Z offsets.
 */
using Drevik.Content.Units;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Tokens.Heroes;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Heroes;

/// <summary>
/// The heroes' stage, far off the track: a plinth under a warm light, a camera that films it into the screen's picture, and
/// each hero as a figure posing on it.
/// </summary>
internal static class HeroVisuals
{
    public const string StagePath = "UI/HeroView";

    /// <summary>Well away from the track and from the castle's preview stage.</summary>
    private static readonly Vector3 Far = new(-400f, 0f, 0f);

    private static readonly Mesh Plinth = Group(
        Cylinder(1.5f, 0.35f, Swatch.Stone, 16, bevel: 0.08f).Shaded(),
        Cylinder(1.25f, 0.1f, Coat.Tinted, 16).At(0f, 0.35f, 0f)).Build();

    public static SceneObject Figure(PowerType type)
    {
        // The enum's values must start at 1 and follow the order of `UnitsPack.Heroes`, since the
        // value less one is the index.
        var (_, element, arm) = UnitsPack.Heroes[(int)type - 1];
        var look = KnightModel.Build(UnitDress.Friends, Units.Figure.Hero, element, arm);
        look.Object.SetActive(true);
        // The plinth is 0.35 + 0.1 = 0.45 high, so the knight is raised by as much to stand on it.
        look.Transform.LocalPosition = new Vector3(0f, 0f, -0.45f);
        var aura = new SceneObject("Aura").With(Vfx.Sparkle(element.Color, 1.6f, count: 14).Steady(10f));
        aura.Transform.LocalPosition = new Vector3(0f, 0f, -1.2f);
        var figure = new SceneObject($"Hero {type}").With(
            Plinth.ToObject("Plinth", new Material(element.Color)), look.Object, aura);
        // The figure is handed out switched off; its steady aura plays once the figure is
        // activated.
        figure.SetActive(false);
        return figure.With(new HeroFigure { look = look });
    }

    public static SceneObject Stage()
    {
        // A background alpha of 0 leaves the picture clear around the hero, and the 486 by 540
        // target matches the image that `HeroesScreens` shows it in.
        var camera = new Camera
        {
            FieldOfView = 30f,
            Background = Color.Hex(0x2b3878).WithAlpha(0f),
            NearPlane = 1f,
            FarPlane = 40f,
            Target = new RenderTexture(486, 540),
        };
        var lens = new SceneObject("Camera").With(camera);
        lens.Transform.LocalPosition = new Vector3(0f, 7.2f, -2.9f);
        // Aimed while the lens has no parent and the stage is still at the origin, so the target
        // is in the stage's own coordinates. Moving the stage to `Far` afterwards carries the lens
        // along.
        lens.Transform.LookAt(new Vector3(0f, 0f, -1.2f), -Vector3.UnitZ);
        var heroes = new SceneObject("Heroes");
        var sun = new SceneObject("Light").With(new DirectionalLight());
        sun.Transform.LocalEulerAngles = new Vector3(-50f, 0f, 35f);
        var stage = new SceneObject("Hero view").With(lens, heroes, sun);
        stage.Transform.Position = Far;
        return stage.With(new HeroView { heroRoot = heroes.Transform, heroCamera = camera });
    }
}
