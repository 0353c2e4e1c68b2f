using Drevik.Desktop;
using Drevik.Desktop.Windowing;
using Drevik.Game.Core.Hud;
using Drevik.Game.Level;
using Drevik.Game.Level.Terrain;
using Drevik.Journey.Tests.Competitions;
using static Drevik.Journey.Tests.NewHome;

namespace Drevik.Journey.Tests.Desktop;

/// <summary>A real pointer in a real window, on a popup that stands over a level.</summary>
[Collection(RealWindows.Name)]
public sealed class PopupOverLevelTests
{
    [WindowFact]
    public void Presses_and_strokes_on_the_idle_popup_dig_no_grass_beneath_it()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 4 } });

        var (before, after, stillAsked) = sandbox.Play(game =>
        {
            WaitFor(game);
            OtherPopups.Pass(game, "common-play");
            game.Tap("common-play");
            game.WaitUntil(() => QxGameManager.instance.OrNull() is { state: GameState.mainMenu } && LevelManager.instance!.Sections.Count > 0, 20f);
            game.Settle();

            // A short stroke starts the level; then the player leaves it alone until the game asks whether they are there.
            var bottom = new Vector2(Display.Width / 2f, Display.Height * 0.25f);
            game.Drag(0.5f, bottom, bottom + new Vector2(0f, Display.Height * 0.1f));
            game.WaitUntil(() => TimeOutWindow.instance is { IsShown: true }, 60f);
            game.Settle();
            float before = GrassArea();

            using var screen = VirtualDisplay.Enter();
            using var window = new NativeWindow();
            var desktop = new DesktopGame(window, sound: null);
            TimeOutWindow.instance!.StartRoutine(PressAround());
            desktop.Run();
            return (before, GrassArea(), TimeOutWindow.instance.IsShown);

            // Taps and a long stroke on the dim above and below the panel, where the grass lies beneath, clear of its button.
            IEnumerator PressAround()
            {
                yield return VirtualDisplay.Send("search --sync --onlyvisible --name Drevik windowmove 0 0 windowsize 540 960 windowfocus");
                yield return Wait.Until(() => Display.Height == 960 || Clock.RealTime > 60);
                yield return VirtualDisplay.Send("mousemove 270 160 click 1");
                yield return VirtualDisplay.Send("mousemove 120 820 click 1");
                yield return VirtualDisplay.Send("mousemove 150 880 mousedown 1");
                yield return VirtualDisplay.Send("mousemove 250 820");
                yield return VirtualDisplay.Send("mousemove 350 760");
                yield return VirtualDisplay.Send("mousemove 420 700 mouseup 1");
                yield return Wait.RealSeconds(0.3f);
                desktop.Quit();
            }
        });

        Assert.True(stillAsked, "The popup closed, though no press reached its button.");
        Assert.Equal(before, after);
    }

    private static float GrassArea() =>
        WorldObject.instance.bushParentNode.FindAllInChildren<Poly>().Where(piece => piece.Object.IsActive).Sum(piece => MathF.Abs(piece.area));
}
