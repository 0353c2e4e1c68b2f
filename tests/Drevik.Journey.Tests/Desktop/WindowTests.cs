/*
 * Drives the game through real windows on a virtual display and checks what comes back: the events
 * that pointer and keys cause, or the colours of captured frames. Each test hands Play a function
 * that builds a small scene, runs it and returns plain values, and the assertions run on those
 * values once the sandbox is gone. Positions are worked out by hand from the canvas and picture
 * sizes, so a change of layout, window size or camera means working them out again.
 */
using Drevik.Content.Models.Sculpting;
using Drevik.Desktop;
using Drevik.Desktop.Gpu;
using Drevik.Desktop.Windowing;
using SkiaSharp;

namespace Drevik.Journey.Tests.Desktop;

[Collection(RealWindows.Name)]
public sealed class WindowTests
{
    [WindowFact]
    public void ARealPointerAndRealKeysReachTheGameInALetterboxedWindow() => Assert.Equal(
        "clicked clicked typed:Sir escape",
        Play(_ =>
        {
            // Entered before the window is made, and therefore disposed after it, since using
            // variables are released in reverse order.
            using var screen = VirtualDisplay.Enter();
            List<string> heard = [];
            var canvas = SceneObject.Ui("Canvas").With(new UiCanvas()).Instantiate();
            var button = Place(canvas, "Button", new Vector2(-400f, 800f)).Add<Button>();
            var field = Place(canvas, "Field", Vector2.Zero).With(new Label()).Add<TextInput>();
            field.Label = field.Object.Get<Label>();
            button.Clicked += () => heard.Add("clicked");
            field.EditEnded += text => heard.Add($"typed:{text}");

            using var window = new NativeWindow();
            var game = new DesktopGame(window, sound: null);
            // The routine has to be started before Run, which returns only once the routine's last
            // step has called Quit.
            button.StartRoutine(Act());
            game.Run();
            return string.Join(' ', heard);

            IEnumerator Act()
            {
                // In 1000 x 480 the picture is 270 wide from x = 365, at a quarter of the canvas's scale.
                yield return VirtualDisplay.Send("search --sync --onlyvisible --name Drevik windowmove 0 0 windowsize 1000 480 windowfocus");
                // The positions below hold only at a height of 480, so the clicks wait for the
                // resize to show; the 60 second limit keeps a lost resize from hanging the test.
                yield return Wait.Until(() => Display.Height == 480 || Clock.RealTime > 60);
                // The button's centre: x = 365 + (540 - 400) / 4 = 400 and y = (960 - 800) / 4 =
                // 40.
                yield return VirtualDisplay.Send("mousemove 400 40 click 1");
                yield return VirtualDisplay.Send("mousedown 1");
                yield return VirtualDisplay.Send("mouseup 1");
                // x = 100 lies left of the picture, which starts at 365, so this click must add no
                // third "clicked".
                yield return VirtualDisplay.Send("mousemove 100 40 click 1");
                // The centre of the window is the centre of the canvas, where the field lies; the
                // click gives it the keys typed next.
                yield return VirtualDisplay.Send("mousemove 500 240 click 1");
                yield return VirtualDisplay.Send("type Sir");
                yield return VirtualDisplay.Send("key Return");
                FrameLoop.AfterUpdates += () => heard.AddRange(Keyboard.WasPressed(Key.Escape) ? ["escape"] : []);
                yield return VirtualDisplay.Send("key Escape");
                game.Quit();
            }
        }));

    [WindowFact]
    public void DrawsTheWorldUprightWithShadowsUnderTheUi()
    {
        uint[] pixels = Play(_ =>
        {
            using var screen = VirtualDisplay.Enter();
            var camera = SceneObject.Create("Camera").Add(new Camera { Orthographic = true, Background = Color.Blue });
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            Shapes.Sheet(9f, 5f, Color.White).At(0f, 0f, 2.5f).Build().ToObject("Ground").Instantiate();
            Shapes.Box(1f, 2f, 1f, Coat.Tinted.Glowing).At(0f, 0f, 2f).Build().ToObject("Box", new(Color.Red)).Instantiate();

            // A second camera sees the same, shown small in the bottom left corner.
            var inset = camera.Object.Instantiate().Get<Camera>();
            // Set on the copy alone, so the first camera still draws to the window; 90 x 160 keeps
            // the 9:16 shape of the canvas.
            inset.Target = new RenderTexture(90, 160);
            var canvas = SceneObject.Ui("Canvas").With(new UiCanvas()).Instantiate();
            Place(canvas, "Inset", new Vector2(-440f, -860f)).Add(new Image { Texture = inset.Target });
            FrameLoop.Run(0.1);

            using var capture = new FrameCapture();
            using var picture = SKBitmap.FromImage(capture.Take());
            (int X, int Y)[] points = [(270, 700), (270, 288), (50, 890), (100, 288), (360, 260)];
            // The mask drops alpha, leaving 0xRRGGBB to compare with the plain colours below.
            return points.Select(point => (uint)picture.GetPixel(point.X, point.Y) & 0xffffff).ToArray();
        });

        // Rows count from the top, so background at y = 700 and the box at y = 288 prove the
        // picture upright; the third point finds the box again inside the inset.
        Assert.Equal([0x0000ffu, 0xff0000u, 0xff0000u], pixels[..3]);
        // Two points on the white ground: the first is fully lit, the second is darkened by the
        // box's shadow but not black.
        Assert.InRange(Color.Hex(pixels[3]).G, 0.95f, 1f);
        Assert.InRange(Color.Hex(pixels[4]).G, 0.6f, 0.85f);
    }

    /// <summary>Light worked out at the corners of flat faces is the light that each of their pixels would get.</summary>
    [WindowFact]
    public void FlatFacesAreLitAlikeAtTheirCornersAndAtEveryPixel()
    {
        uint[][] pictures = Play(_ =>
        {
            using var screen = VirtualDisplay.Enter();
            var camera = SceneObject.Create("Camera").Add(new Camera { Background = Color.Blue });
            camera.Transform.Position = new Vector3(0f, -4f, -8f);
            camera.Transform.Rotation = Quaternion.Euler(-25f, 0f, 0f);
            Graphics.Level = GraphicsLevel.Medium;
            Shapes.Sheet(9f, 9f, Coat.Tinted).At(0f, 0f, 2f).Build().ToObject("Ground", new(Color.Hex(0x7fd05a))).Instantiate();
            // Both parts share one turn and centre, and the roof starts at y = 2, the top of the
            // box. Without a bevel the box has only flat faces, which the comparison is about.
            var box = Shapes.Box(2f, 2f, 2f, Coat.Tinted, bevel: 0f).Turned(0f, 35f, 0f).At(0.5f, 0f, 1f) +
                Shapes.Roof(2f, 1f, 2f, Color.Hex(0xf0453f)).Turned(0f, 35f, 0f).At(0.5f, 2f, 1f);
            box.Build().ToObject("House", new(Color.Hex(0xfff4dc))).Instantiate();
            FrameLoop.Run(0.1);

            using var capture = new FrameCapture();
            var lit = GpuBudget.Software;
            // The two painters differ in LightsVertices alone, so a difference between the
            // pictures comes from where the light is worked out.
            using var atPixels = SKBitmap.FromImage(FrameCapture.Take(new FramePainter(lit with { LightsVertices = false })));
            using var atCorners = SKBitmap.FromImage(FrameCapture.Take(new FramePainter(lit)));
            return new[] { atPixels, atCorners }.Select(picture => picture.Pixels.Select(pixel => (uint)pixel).ToArray()).ToArray();
        });

        // Two blank pictures would also match, so the comparison counts only if the scene shows
        // several colours.
        Assert.True(pictures[0].Distinct().Count() > 5, "The picture shows too little to compare.");
        Assert.InRange(pictures[0].Zip(pictures[1], Difference).Max(), 0, 3);

        // Shifts of 0, 8 and 16 bits pick the colour channels and leave out alpha. 0xff102030
        // against 0xff102233 differs by 3, 2 and 0, which gives 3, just within the limit.
        static int Difference(uint a, uint b) =>
            Enumerable.Range(0, 3).Max(channel => Math.Abs((int)(a >> channel * 8 & 0xff) - (int)(b >> channel * 8 & 0xff)));
    }

    /// <summary>
    /// The sandbox is disposed on return, so the function should hand back finished values such as
    /// strings and pixel arrays, not scene objects.
    /// </summary>
    private static T Play<T>(Func<GameDriver, T> play)
    {
        using var sandbox = new Sandbox(GameSetup.Bare);
        return sandbox.Play(play);
    }

    /// <summary>
    /// Makes a 200 unit square, positioned from the canvas's centre with y upwards; at a quarter
    /// scale it covers 50 pixels.
    /// </summary>
    private static SceneObject Place(SceneObject canvas, string name, Vector2 position)
    {
        var element = SceneObject.Ui(name).Instantiate(canvas);
        (element.Rect.AnchoredPosition, element.Rect.SizeOffset) = (position, new Vector2(200f));
        return element;
    }
}
