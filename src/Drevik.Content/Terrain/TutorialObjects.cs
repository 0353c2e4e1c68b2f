using Drevik.Content.Models.Sculpting;
using Drevik.Game.Level.Terrain;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Terrain;

/// <summary>
/// The first level's digging lesson: a dotted channel from the crowd's yard up to the gate's clearing, and on from there to
/// the top of the grass, drawn as white dashes that run up the track between two round ends of dots.
/// </summary>
public static class TutorialObjects
{
    /// <summary>The resource path of the lesson template.</summary>
    public const string FirstDigPath = "Level/Tutorial/FirstDig";

    /// <summary>Just above the grass top, so that the path lies on it.</summary>
    private const float Above = Poly.front - 0.03f;

    /// <summary>
    /// The stretches of the lesson, in world units: from the yard, below the grass's edge so that no strip of it is left, to
    /// the clearing; and from the clearing past the last row.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To)[] Stretches =
    [
        (new Vector2(0f, -2.4f), new Vector2(0f, 12.1f)),
        (new Vector2(0f, 14.9f), new Vector2(0f, 20.5f)),
    ];

    /// <summary>White dashes along the sides, soft at their ends, on a clear ground.</summary>
    public static Material Dashes { get; } = new(Color.White)
    {
        Texture = Texture.Paint(64, 8, uv => Color.White.WithAlpha(Scalar.SmoothStep(0f, 1f, 12f * (0.3f - MathF.Abs(uv.X - 0.3f)))), repeats: true),
        Unlit = true,
        Transparent = true,
        TwoSided = true,
    };

    private static Mesh Dot { get; } = Disc(0.085f, new Coat(Color.White, Glow: 1f), 10).Build();

    public static SceneObject FirstDig()
    {
        var steps = Stretches.Select(stretch => Step(stretch.From, stretch.To)).ToArray();
        var lesson = new SceneObject("Digging lesson").With(steps);
        lesson.Add(new TutorialManager { steps = [.. steps.Select(step => step.Get<TutorialStep>())], curveMaterial = Dashes });
        return lesson;
    }

    private static SceneObject Step(Vector2 from, Vector2 to)
    {
        var end = new SceneObject("End");
        end.Transform.LocalPosition = new Vector3(0f, (to - from).Length(), 0f);
        var sides = new MeshRenderer { SharedMaterial = Dashes, CastsShadow = false };
        var curve = new SceneObject("Curve").With(sides);
        var step = new SceneObject("Step").With(end, curve);
        step.Transform.LocalPosition = from.WithZ(Above);
        return step.With(new TutorialStep
        {
            endTransform = end.Transform,
            curve = curve.Transform,
            sides = sides,
            pointPrefab = Dot.ToObject("Dot", castsShadow: false),
        });
    }
}
