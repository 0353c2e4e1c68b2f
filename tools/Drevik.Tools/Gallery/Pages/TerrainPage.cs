/*
 * Builds a strip of diggable sand between walls in a bare scene, cuts two shapes into it before
 * any input, then digs a channel with a simulated drag. The drag is pictured once while still held
 * and once after its release. One camera serves all the pictures and is moved only after the drag,
 * for the two closer views.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Content.Terrain;
using Drevik.Game.Level.Terrain;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The diggable grass: a channel dug by a real drag, clearings cut before play, and the hedge along a cut.</summary>
internal sealed class TerrainPage : GalleryPage
{
    public override GameSetup Setup => GameSetup.Bare;

    protected override void Show(GameDriver game)
    {
        Sheet(60f, 90f, Swatch.Water).At(0f, -0.9f, 15f).Build().ToObject("Sea", castsShadow: false).Instantiate();
        Sheet(7f, 70f, Swatch.Sand).At(0f, 0f, 25f).Build().ToObject("Floor", castsShadow: false).Instantiate();
        Group(Box(0.5f, 1.3f, 70f, Swatch.Stone.Darker(0.1f)).Shaded().At(3.75f, -0.9f, 25f))
            .Mirrored().Build().ToObject("Walls").Instantiate();
        TerrainObjects.Origin().Instantiate();
        TerrainObjects.Digging().Instantiate();
        var sand = TerrainObjects.Grid().Instantiate().Get<DiggableSand>();
        sand._resolutionY = 24;
        sand.BuildSand();

        ClippableTerrain.PreCut(
        [
            Shape(new CircleClipper { _radius = 1.1f }, new Vector2(-1.2f, 13.5f)),
            Shape(new BoxClipper { _width = 2.4f, _height = 1.2f, _rotationDegrees = 20f }, new Vector2(1.4f, 9f)),
        ]);

        var camera = Diorama.AddCamera(new Vector3(0f, 6f, 0f), 17f);
        game.Step();
        // Gives 25 points half a unit apart, from y -2.4 up to 9.6, that sway around x 0.3 by up
        // to 1.1; point 5 lies near (1.4, 0.1). They become screen positions through the camera
        // placed above, so it has to stay still until the release.
        var channel = Enumerable.Range(0, 25)
            .Select(i => new Vector3(0.3f + 1.1f * MathF.Sin(i * 0.3f), -2.4f + i * 0.5f, Poly.front))
            .Select(game.ToScreen).ToArray();
        game.Press(channel[0]);
        // Point 0 is the press, points 1 to 18 are dragged here, and the last six follow once the
        // picture is taken.
        foreach (var point in channel[1..^6])
            game.MoveTo(point, 0.05f);
        Snap("digging");
        foreach (var point in channel[^6..])
            game.MoveTo(point, 0.05f);
        game.Release();
        game.Wait(0.8f);
        Snap("channel");

        camera.Transform.Position = new Vector3(0.5f, 5f, 0f) - camera.Transform.Forward * 12f;
        // Standing 12 back along its own forward, the camera looked at (0.5, 5); this shift moves
        // its aim to (0.5, 8.5), nearer the cut shapes.
        camera.Transform.Position += new Vector3(0f, 3.5f, 0f);
        game.Step();
        Snap("pre-cut");

        // The angles are set first because the position below is worked out from the new forward.
        camera.Transform.EulerAngles = new Vector3(-50f, 0f, -20f);
        camera.Transform.Position = new Vector3(0.6f, 2.6f, 0f) - camera.Transform.Forward * 4.5f;
        game.Step();
        Snap("bush-edge");
    }

    private static IClipInitializable Shape<T>(T shape, Vector2 at)
        where T : Component, IClipInitializable
    {
        var owner = SceneObject.Create(typeof(T).Name);
        owner.Transform.Position = at.WithZ();
        return owner.Add(shape);
    }
}
