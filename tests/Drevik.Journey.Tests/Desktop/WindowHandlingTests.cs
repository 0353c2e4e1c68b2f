using System.Globalization;
using Drevik.Desktop;
using Drevik.Desktop.Windowing;
using Drevik.Game.Level;
using Drevik.Game.Level.Terrain;
using Drevik.Tools.Playing;
using Drevik.Tools.Spoiling;

namespace Drevik.Journey.Tests.Desktop;

/// <summary>
/// The real window pulled about while the game plays, from a save two levels on: resized on the home and in a level, unfocused
/// in the middle of a drag, minimised, and closed over a popup.
/// </summary>
[Collection(RealWindows.Name)]
public sealed class WindowHandlingTests(WindowHandlingTests.PlayedSave played) : IClassFixture<WindowHandlingTests.PlayedSave>
{
    /// <summary>Window sizes in pixels: the reference, then very small, very wide and tall and narrow.</summary>
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (120, 120), (1280, 330), (300, 1150)];

    [WindowFact]
    public void Resizing_on_the_home_and_in_a_level_scales_every_control_with_the_picture_and_the_pointer_still_hits_them()
    {
        using var sandbox = played.Copy();
        var (home, level, reachedLevel) = sandbox.Play(game =>
        {
            game.WaitUntil(() => game.CanTap("common-play"), seconds: 30f);
            using var screen = VirtualDisplay.Enter();
            using var window = new NativeWindow();
            var desktop = new DesktopGame(window, sound: null);
            List<string> home = [], level = [];
            SceneObject.Create("Hand").Add<Hand>().StartRoutine(Act());
            desktop.Run();
            return (home, level, PlayingBot.LevelWaiting);

            IEnumerator Act()
            {
                yield return Resize(Sizes[0]);
                yield return CompareLayouts(home);

                // The play button is pressed with the real pointer in the wide window, so that the letterbox maps it.
                var play = game.Tappable("common-play")!;
                var spot = ToWindow(window, ((RectTransform)play.Transform).WorldRect.Center);
                yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {spot.X:0} {spot.Y:0} click 1"));
                yield return Wait.Until(() => PlayingBot.LevelWaiting || Clock.RealTime > 60);
                yield return Resize(Sizes[0]);
                yield return CompareLayouts(level);
                desktop.Quit();
            }

            // Each layout against the reference size's: the same controls, in the same places for the picture's height.
            IEnumerator CompareLayouts(List<string> differences)
            {
                var reference = Layout(game);
                foreach (var size in Sizes.Skip(1).Append(Sizes[0]))
                {
                    yield return Resize(size);
                    differences.AddRange(Differences(reference, Layout(game), size));
                }

                yield return Resize(Sizes[2]);
            }
        });

        Assert.Empty(home);
        Assert.True(reachedLevel, "A click on the play button in the wide window started no level.");
        Assert.Empty(level);
    }

    [WindowFact]
    public void Losing_the_focus_mid_drag_ends_the_drag_and_the_finger_digs_no_more_until_it_presses_again()
    {
        using var sandbox = played.Copy();
        var result = sandbox.Play(game =>
        {
            game.Tap("common-play");
            game.WaitUntil(() => PlayingBot.LevelWaiting, seconds: 30f);
            using var screen = VirtualDisplay.Enter();
            using var window = new NativeWindow();
            var desktop = new DesktopGame(window, sound: null);
            float dugBefore = 0f, dugAfter = 0f, dugAgain = 0f;
            int touchedAfter = -1;
            int before = -1, away = -1, back = -1;
            SceneObject.Create("Hand").Add<Hand>().StartRoutine(Act());
            desktop.Run();
            return (dugBefore, dugAfter, touchedAfter, dugAgain, before, away, back);

            IEnumerator Act()
            {
                yield return Resize(Sizes[0]);
                ulong id = ulong.Parse(VirtualDisplay.Ask("search --onlyvisible --name Drevik"), CultureInfo.InvariantCulture);
                using var manager = new StandInWindowManager(Environment.GetEnvironmentVariable("DISPLAY")!);
                var crowd = CrowdFront(game, window);
                float grass = GrassArea();

                yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {crowd.X:0} {crowd.Y:0} mousedown 1"));
                for (int step = 1; step <= 6; step++)
                    yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {crowd.X:0} {crowd.Y - (step * 25):0}"));
                // A busy machine may hand the moves over a frame or two late.
                yield return Frames(5);
                dugBefore = grass - GrassArea();

                // The focus goes to another window with the button still held; the finger moves on and the focus comes back,
                // and from then on no frame sees a touch until the button is pressed anew.
                manager.Focus(0);
                yield return Frames(5);
                grass = GrassArea();
                int touched = 0;
                FrameLoop.AfterUpdates += () => touched += Pointer.TouchCount;
                yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {crowd.X + 80:0} {crowd.Y - 200:0}"));
                manager.Focus(id);
                yield return Frames(5);
                for (int step = 1; step <= 6; step++)
                    yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {crowd.X - (step * 20):0} {crowd.Y - 250:0}"));
                yield return VirtualDisplay.Send("mouseup 1");
                (touchedAfter, dugAfter) = (touched, grass - GrassArea());

                // A fresh press digs again.
                grass = GrassArea();
                yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {crowd.X:0} {crowd.Y - 150:0} mousedown 1"));
                for (int step = 1; step <= 4; step++)
                    yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {crowd.X:0} {crowd.Y - 150 - (step * 25):0}"));
                yield return VirtualDisplay.Send("mouseup 1");
                yield return Frames(5);
                dugAgain = grass - GrassArea();

                // Minimised, the game runs hardly a frame; restored, it plays on as before. No frame runs to restore it, so a
                // thread does.
                int frames = 0, framesAway = -1;
                FrameLoop.AfterUpdates += () => frames++;
                var watch = System.Diagnostics.Stopwatch.StartNew();
                yield return Wait.Until(() => watch.Elapsed.TotalSeconds > 1.5);
                before = frames;
                manager.Minimise(id);
                frames = 0;
                var restore = Task.Run(() =>
                {
                    Thread.Sleep(1500);
                    framesAway = frames;
                    manager.Restore(id);
                    manager.Focus(id);
                });
                yield return Wait.Until(() => restore.IsCompleted);
                int restoredAt = frames;
                watch.Restart();
                yield return Wait.Until(() => watch.Elapsed.TotalSeconds > 1.5);
                (away, back) = (framesAway, frames - restoredAt);
                desktop.Quit();
            }
        });

        Assert.True(result.dugBefore > 0.15f, $"The drag dug only {result.dugBefore} before the focus went.");
        Assert.Equal(0, result.touchedAfter);

        // The grass's outline settles by a sliver as the crowd presses on; a finger left down would dig a whole stroke.
        Assert.InRange(result.dugAfter, 0f, 0.1f);
        Assert.True(result.dugAgain > 0.15f, $"A fresh press dug only {result.dugAgain}.");
        Assert.True(result.away is >= 0 and < 10, $"The minimised game ran {result.away} frames in 1.5 s.");
        Assert.True(result.back > result.before / 2, $"The restored game ran {result.back} frames in 1.5 s, against {result.before} before.");
    }

    [WindowFact]
    public void Closing_the_window_over_a_popup_keeps_the_save_whole_with_the_change_made_in_it()
    {
        using var sandbox = played.Copy();
        var before = sandbox.Play(game =>
        {
            game.WaitUntil(() => game.CanTap("settings"), seconds: 30f);
            int level = QxPlayerData.levelIndex, gems = QxPlayerData.coins;
            using var screen = VirtualDisplay.Enter();
            using var window = new NativeWindow();
            var desktop = new DesktopGame(window, sound: null);
            SceneObject.Create("Hand").Add<Hand>().StartRoutine(Act());
            desktop.Run();
            return (level, gems);

            IEnumerator Act()
            {
                yield return Resize(Sizes[0]);
                foreach (string name in (string[])["settings", "music"])
                {
                    yield return Wait.Until(() => game.CanTap(name) || Clock.RealTime > 60);
                    var spot = ToWindow(window, ((RectTransform)game.Tappable(name)!.Transform).WorldRect.Center);
                    yield return VirtualDisplay.Send(FormattableString.Invariant($"mousemove {spot.X:0} {spot.Y:0} click 1"));
                }

                string id = VirtualDisplay.Ask("search --onlyvisible --name Drevik");
                using var manager = new StandInWindowManager(Environment.GetEnvironmentVariable("DISPLAY")!);
                manager.Close(ulong.Parse(id, CultureInfo.InvariantCulture));
            }
        });

        string[] setAside = [.. Directory.GetFiles(sandbox.DataFolder, "*.damaged*")];
        var after = sandbox.Play(game =>
        {
            game.Step(30);
            bool warned = game.Logged.Any(entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("damaged", StringComparison.Ordinal));
            return (QxPlayerData.levelIndex, QxPlayerData.coins, Preferences.GetInt("music_On", 1), warned);
        });

        Assert.Empty(setAside);
        Assert.Equal((before.level, before.gems, 0, false), after);
    }

    /// <summary>Resizes the window and waits until the game draws at the new size.</summary>
    private static IEnumerator Resize((int Width, int Height) size)
    {
        yield return VirtualDisplay.Send($"search --sync --onlyvisible --name Drevik windowmove 0 0 windowsize {size.Width} {size.Height} windowfocus");
        int height = (int)MathF.Min(size.Height, size.Width / Display.Aspect);
        double patience = Clock.RealTime + 20f;
        yield return Wait.Until(() => Display.Height == height || Clock.RealTime > patience);
        for (int frame = 0; frame < 10; frame++)
            yield return null;
    }

    private static IEnumerator Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
            yield return null;
    }

    /// <summary>Every control that can be pressed, by its place in the tree, with its box as fractions of the picture's height.</summary>
    private static Dictionary<string, Rect> Layout(GameDriver game)
    {
        Dictionary<string, Rect> layout = [];
        foreach (var control in game.Controls)
        {
            var box = ((RectTransform)control.Object.Transform).WorldRect;
            layout.TryAdd(control.Object.ToString(), Rect.Between(box.Min / Display.Height, box.Max / Display.Height));
        }

        return layout;
    }

    private static IEnumerable<string> Differences(Dictionary<string, Rect> reference, Dictionary<string, Rect> layout, (int Width, int Height) size)
    {
        // A pixel of rounding at the smallest size, and room for a button's gentle pulse.
        float tolerance = MathF.Max(0.012f, 2f / Display.Height);
        foreach (var (name, box) in reference)
        {
            if (!layout.TryGetValue(name, out var now))
                yield return $"{size}: {name} cannot be pressed";
            else if (Vector2.Distance(now.Min, box.Min) > tolerance || Vector2.Distance(now.Max, box.Max) > tolerance)
                yield return $"{size}: {name} moved from {box} to {now}";
        }
    }

    /// <summary>Picture pixels, up from the bottom left, to the window's, down from its top left.</summary>
    private static Vector2 ToWindow(NativeWindow window, Vector2 picture)
    {
        var letterbox = window.Letterbox;
        return new Vector2(letterbox.Corner.X + picture.X, letterbox.Pixels.Y - (letterbox.Corner.Y + picture.Y));
    }

    /// <summary>Just ahead of the crowd, in the window's pixels.</summary>
    private static Vector2 CrowdFront(GameDriver game, NativeWindow window)
    {
        var front = LevelManager.instance!.goodGuys.MaxBy(guy => guy.Transform.Position.Y)!.Transform.Position;
        return ToWindow(window, game.ToScreen(new Vector3(front.X, front.Y + 0.6f, Poly.front)));
    }

    private static float GrassArea() =>
        WorldObject.instance.bushParentNode.FindAllInChildren<Poly>().Where(piece => piece.Object.IsActive).Sum(piece => MathF.Abs(piece.area));

    /// <summary>The save two levels on, played once for every test of the class.</summary>
    public sealed class PlayedSave : IDisposable
    {
        private readonly Sandbox _sandbox = new();

        public PlayedSave() => _sandbox.Play(game => { new PlayingBot(game).Play(2); });

        /// <summary>A sandbox on a copy of the save, at the date it was left.</summary>
        public Sandbox Copy()
        {
            var copy = new Sandbox { Now = _sandbox.Now };
            Spoiler.CopyFolder(_sandbox.DataFolder, copy.DataFolder);
            return copy;
        }

        public void Dispose() => _sandbox.Dispose();
    }

    /// <summary>Runs the test's steps as a routine among the game's frames.</summary>
    private sealed class Hand : Component;
}
