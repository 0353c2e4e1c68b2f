/*
 * Tests a camera's conversions between world, screen and clip space, its visibility check for
 * boxes, and the choice of the main camera. Expected results follow from simple lenses: at a field
 * of view of 90 degrees, half the view's height equals the distance. The same camera is also
 * changed between checks, so a view kept from before a change would be noticed.
 */
namespace Drevik.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PixelsRaysAndTheProjectionAgree(bool orthographic)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Transform.Position = new Vector3(0f, -8f, -12f);
        camera.Transform.EulerAngles = new Vector3(-35f, 0f, 0f);
        var point = new Vector3(1.5f, 3f, 0f);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.WorldToClip);

        // The point lies 42.5 degrees up from the camera, which is tilted up by 35, so it must
        // appear above the centre. The round trips below would not notice an axis that is mirrored
        // both ways.
        Assert.True(screen.X > Display.Width / 2f && screen.Y > Display.Height / 2f && screen.Z > 0f);
        Assert.True(camera.ScreenRay(screen.XY).HitsDepth(0f, out var hit));
        Assert.Equal(0f, Vector3.Distance(point, hit), 0.001f);
        Assert.Equal(0f, Vector3.Distance(point, camera.ScreenToWorld(screen)), 0.001f);
        // Clip coordinates divided by W run from -1 to 1; adding one and halving maps them to the
        // display's size.
        Assert.Equal(0f, Vector2.Distance(screen.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2f * Display.Size), 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 10.9f, 10f, true)]
    [InlineData(0f, 11.1f, 10f, false)]
    [InlineData(-6.3f, 0f, 10f, true)]
    [InlineData(-6.5f, 0f, 10f, false)]
    [InlineData(0f, 0f, -5f, false)]
    [InlineData(0f, 0f, 21f, false)]
    public void SeesBoxesThatReachIntoItsPortraitView(float x, float y, float z, bool seen)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90f, FarPlane = 20f });

        // The second vector holds half sizes. At z = 10 the box's far face is at 10.5, where the
        // view is 10.5 high from its middle: a centre at 10.9 puts the lower edge at 10.4, inside,
        // and one at 11.1 puts it at 10.6, outside. At z = 21 the near face is at 20.5, past the
        // far plane.
        Assert.Equal(seen, camera.Sees(new Bounds(new Vector3(x, y, z), new Vector3(0.5f))));
    }

    [Fact]
    public void ItsViewFollowsEveryMoveAndChangeOfLens()
    {
        var rig = SceneObject.Create("Rig");
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90f, FarPlane = 20f });
        camera.Object.SetParent(rig);
        var box = new Bounds(new Vector3(0f, 10.5f, 10f), new Vector3(0.5f));
        Assert.True(camera.Sees(box));

        // Half the view is now about 6.1 high at the box's far face, while the box begins at 10.
        camera.FieldOfView = 60f;
        Assert.False(camera.Sees(box));
        // Moves the parent rather than the camera, so the view has to follow the whole hierarchy.
        rig.Transform.Position = new Vector3(0f, 10.5f, 0f);
        Assert.True(camera.Sees(box));
        camera.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        Assert.False(camera.Sees(box));
    }

    [Fact]
    public void TheMainCameraIsTheTopOneThatDrawsOnScreen()
    {
        var first = SceneObject.Create("First").Add<Camera>();
        var second = SceneObject.Create("Second").Add<Camera>();
        SceneObject.Create("Below").Add(new Camera { Order = -1 });
        SceneObject.Create("Portrait").Add(new Camera { Target = new RenderTexture(4, 4) });
        // Of two cameras with equal order the later one wins. The two newest lose, one by its
        // lower order and one because it draws to a texture.
        Assert.Same(second, Camera.Main);

        second.Object.SetActive(false);
        Assert.Same(first, Camera.Main);
    }
}
