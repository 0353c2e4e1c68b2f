using Drevik.Game.Battle.Units;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Terrain;
using Drevik.Game.Level.Themes;

namespace Drevik.Journey.Tests.Road;

/// <summary>The first level as a new player meets it: the lesson leads the finger, and the crowd pours up the channel.</summary>
public sealed class DiggingTests
{
    /// <summary>The lesson's two stretches on the first level: the yard to the gate's clearing, and on to the top.</summary>
    private static readonly (Vector2 From, Vector2 To)[] Path =
    [
        (new Vector2(0.3f, -2.2f), new Vector2(-0.2f, 12.3f)),
        (new Vector2(0.2f, 15.1f), new Vector2(0f, 21f)),
    ];

    [Fact]
    public void The_first_level_leads_the_finger_along_its_path_and_the_crowd_pours_up_the_channel_without_sticking()
    {
        using var sandbox = new Sandbox();
        var result = sandbox.Play(game =>
        {
            game.WaitUntil(() => Playing && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
            EnsureLevelBuilt();
            var lesson = RuntimeCircleClipper.instance!.Object.Get<DigLesson>();
            lesson.LevelLoaded();
            game.Wait(0.5f);
            int crowd = Crowd().Count;
            bool taught = lesson.Current is not null;

            // A sideways scribble far from the path digs nothing.
            float before = GrassArea();
            Stroke(game, new Vector2(-2.4f, 6f), new Vector2(2.4f, 6f), startLevel: true);
            float strayDug = before - GrassArea();

            // A stroke that begins partway along the path digs the channel from the stretch's start to the finger, and
            // lets the crowd go when it lifts short of the end; the next picks the channel up where that one left it.
            var (from, to) = Path[0];
            bool held = Stroke(game, Vector2.Lerp(from, to, 0.4f), Vector2.Lerp(from, to, 0.6f), startLevel: false);
            var waiting = Crowd().Select(guy => guy.Transform.Position.XY).ToList();
            game.Wait(1f);
            bool letGo = Crowd().Zip(waiting).Any(pair => Vector2.Distance(pair.First.Transform.Position.XY, pair.Second) > 0.3f);

            // The crowd comes up the first stretch to the gate, the camera with it; then the second leads on to the top.
            held &= Stroke(game, Vector2.Lerp(from, to, 0.55f), to, startLevel: false);

            // The grass beside the channel's mouth eases the crowd into it: it pours in, rather than waiting to be pushed.
            game.WaitUntil(() => Crowd().All(guy => guy.Transform.Position.Y > -1f), seconds: 4.5f, "the whole crowd in the channel");
            game.WaitUntil(() => Crowd().Any(guy => guy.Transform.Position.Y > 12f), seconds: 20f, "a unit at the gate");
            held &= Stroke(game, Path[1].From, Path[1].To, startLevel: false);
            bool lessonGone = lesson.Current is null;

            // With the lesson over, the finger digs where it likes.
            before = GrassArea();
            Stroke(game, new Vector2(-1.5f, 16f), new Vector2(-1.5f, 18f), startLevel: false);
            float freeDug = before - GrassArea();

            // Every unit goes up the channel: none is left in the yard, against the grass or inside it.
            game.WaitUntil(() => Crowd().All(guy => guy.Transform.Position.Y > 12f), seconds: 20f, "the whole crowd at the gate");
            int arrived = Crowd().Count;
            int inGrass = Crowd().Count(InsideGrass);
            return (taught, strayDug, held, letGo, lessonGone, freeDug, crowd, arrived, inGrass);
        });

        Assert.True(result.taught);
        Assert.InRange(result.strayDug, 0f, 0.01f);
        Assert.True(result.held, "the crowd waits while a stretch is dug");
        Assert.True(result.letGo, "the crowd goes on while the finger is lifted");
        Assert.True(result.lessonGone);
        Assert.InRange(result.freeDug, 2f, 4f);
        Assert.InRange(result.crowd, 10, 100);
        Assert.True(result.arrived >= result.crowd, $"{result.crowd - result.arrived} units were lost on the way");
        Assert.Equal(0, result.inGrass);
    }

    /// <summary>The level is on, and no screen of the frame stands over it.</summary>
    private static bool Playing =>
        ProjectContext.Instance?.GetDiContainer() is { } container && container.Has<GameFSM>() && container.Has<UIFrame>()
        && container.Get<GameFSM>().CurrentState is GamePlayState && !container.Get<UIFrame>().IsVisible<LoadingScreen>();

    /// <summary>Builds the first level as the level loop does, unless the loop has built it already.</summary>
    private static void EnsureLevelBuilt()
    {
        var levels = LevelManager.instance!;
        if (levels.Sections.Count > 0)
            return;

        ThemeManager.instance.SetTheme(0);
        levels.BuildLevel(0);
        AreaSpawner.instance.Spawn(0);
        CrowdFollow.instance.Init();
        CoinManager.instance.Init();
    }

    /// <summary>A drag from one world point to another; whether the crowd stood still all the while it lasted.</summary>
    private static bool Stroke(GameDriver game, Vector2 from, Vector2 to, bool startLevel)
    {
        game.Press(game.ToScreen(from.WithZ(Poly.front)));
        if (startLevel && QxGameManager.instance.state == GameState.mainMenu)
            QxGameManager.instance.ClickScreen();
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / 0.3f);
        var start = new List<Vector2>();
        for (int i = 1; i <= steps; i++)
        {
            game.MoveTo(game.ToScreen(Vector2.Lerp(from, to, i / (float)steps).WithZ(Poly.front)), 0.02f);
            if (i == 1)
                start = [.. Crowd().Select(guy => guy.Transform.Position.XY)];
        }

        var end = Crowd().Select(guy => guy.Transform.Position.XY).ToList();
        game.Release();
        game.Wait(0.2f);
        return start.Count > 0 && start.Zip(end).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.05f);
    }

    private static List<GuyController> Crowd() =>
        [.. WorldObject.instance.guysParentNode.FindAllInChildren<GuyController>().Where(guy => guy.IsGood && !guy.IsDead)];

    private static IEnumerable<Poly> Grass() =>
        WorldObject.instance.bushParentNode.FindAllInChildren<Poly>().Where(piece => piece.Object.IsActive);

    private static float GrassArea() => Grass().Sum(piece => MathF.Abs(piece.area));

    private static bool InsideGrass(GuyController guy) =>
        Grass().Any(piece => piece.Object.Get<PolygonCollider>().Contains(guy.Transform.Position.XY));
}

