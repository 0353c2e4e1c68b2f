using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Terrain;

public sealed class DragTests : TerrainTest
{
    /// <summary>
    /// However fast the finger goes, the frame in which it moves cuts the whole way it went: a stroke of eight units in a
    /// single frame leaves no grass along it, as a slow one does not.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(40)]
    public void AFingerCutsAllTheWayItWentInTheFrameItMoved(int frames)
    {
        Sand._resolutionY = 12;
        Sand.BuildSand();
        var camera = new SceneObject("Camera").With(new Camera { Orthographic = true, OrthographicSize = 6f }).Instantiate();
        camera.Transform.Position = new Vector3(0f, 4f, -20f);
        RunFrames();

        var (from, to) = (new Vector2(-1.5f, 0f), new Vector2(1.5f, 7.5f));
        Pointer.Move(Screen(from));
        Pointer.Press();
        RunFrames();
        for (int frame = 1; frame <= frames; frame++)
        {
            var at = Vector2.Lerp(from, to, frame / (float)frames);
            Pointer.Move(Screen(at));
            RunFrames();
            Assert.True(Clear(Vector2.Lerp(from, to, (frame - 0.5f) / frames)), $"frame {frame}");
            Assert.True(Clear(at), $"frame {frame}");
        }

        Pointer.Release();
        RunFrames(2);
        Assert.All(Enumerable.Range(0, 41), i => Assert.True(Clear(Vector2.Lerp(from, to, i / 40f)), $"point {i}"));
        Assert.False(Clear(new Vector2(-2.5f, 7f)));
        Assert.False(Clipper.touchStarted);

        Vector2 Screen(Vector2 world) => camera.Get<Camera>().WorldToScreen(world.WithZ(Poly.front)).XY;
    }

    /// <summary>
    /// A stroke begun just inside the grass's lower edge opens onto the yard rather than leave a wall there too thin to see;
    /// one begun farther in leaves a wall that shows.
    /// </summary>
    [Theory]
    [InlineData(-1.35f, true)]
    [InlineData(-1.1f, true)]
    [InlineData(-0.9f, false)]
    [InlineData(-2.5f, true)]
    public void AStrokeBegunNearTheYardOpensOntoIt(float startY, bool open)
    {
        Sand._resolutionY = 8;
        Sand.BuildSand();
        var camera = new SceneObject("Camera").With(new Camera { Orthographic = true, OrthographicSize = 6f }).Instantiate();
        camera.Transform.Position = new Vector3(0f, 1f, -20f);
        RunFrames();

        Pointer.Move(Screen(new Vector2(0.5f, startY)));
        Pointer.Press();
        RunFrames();
        Pointer.Move(Screen(new Vector2(0.5f, 3f)));
        RunFrames();
        Pointer.Release();
        RunFrames(2);

        Assert.Equal(open, !Solid(new Vector2(0.5f, -1.98f)));
        Assert.True(Solid(new Vector2(-1f, -1.98f)));

        Vector2 Screen(Vector2 world) => camera.Get<Camera>().WorldToScreen(world.WithZ(Poly.front)).XY;
    }

    private bool Solid(Vector2 point) =>
        Pieces.Exists(piece => piece.Object.IsActive && piece.Object.Get<PolygonCollider>().Contains(point));

    /// <summary>Nothing solid of the grass at the point, within half the finger's width of it.</summary>
    private bool Clear(Vector2 point) =>
        !Pieces.Any(piece => piece.Object.IsActive
            && Enumerable.Range(0, 8).Any(i => piece.Object.Get<PolygonCollider>().Contains(
                point + new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f)) * (RuntimeCircleClipper.FingerRadius / 2f))));
}
