using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Terrain;

namespace Drevik.Tools.Playing;

// The bot's hands: where it digs, and what it taps between levels.
public sealed partial class PlayingBot
{
    /// <summary>
    /// Buttons that lead on, in the order the bot prefers them when several show: a revive is declined, since the bot would
    /// rather learn to win, and a home screen's play button comes last so that its popups are dealt with first, and any other
    /// tab goes home: the play tab in the original flow, the castle in the new one. The wheel and the season pass come last of
    /// all: only their lessons, which dim all else, leave nothing else to tap.
    /// </summary>
    private static readonly string[] WaysOn =
    [
        "revive-decline", "level-retry", "result-next", "level-completed-next", "leaderboard-next", "Next", "Continue", "Claim", "Collect", "collect", "OK",
        "popup-close", "close", "Carry on", "chest-open", "chest-claim", "chest-room-no-thanks", "chest-room-chest",
        "lucky-wheel-prize-claim", "lucky-wheel-spin", "lucky-wheel-back", "Play", "tab-play", "tab-castle", "lucky-wheel", "season-pass",
    ];

    /// <summary>How far ahead of the crowd's front a stroke reaches, in world units, and how long it takes.</summary>
    private const float StrokeLength = 2.5f, StrokeSeconds = 0.3f;

    /// <summary>The lesson follows the finger only so fast: its path is traced at a steady pace, as a learner would.</summary>
    private const float LessonSeconds = 3f;

    /// <summary>Taps in a row in the final battle: with a frame up after each, about twelve a second.</summary>
    private const int CheersPerMove = 6;

    /// <summary>How long the finger stays up between strokes. A press in the very next frame would read as the same touch.</summary>
    private const float LiftSeconds = 0.1f;

    /// <summary>Taps the first way on that shows. Returns false when there is none.</summary>
    private bool TryAdvance()
    {
        foreach (string name in WaysOn)
        {
            if (game.CanTap(name))
            {
                game.Tap(name);
                game.Step(6);
                return true;
            }
        }

        return TryCloseAnnouncement();
    }

    /// <summary>
    /// On a home, a lesson dims all but the one thing that it teaches: with nothing else to press, that is pressed. Elsewhere
    /// a lone button is never pressed blindly: it may be the way out of a level, or a skip of what has to be watched.
    /// </summary>
    private bool TryLesson()
    {
        if (Fsm?.CurrentState is not (MenuZunMetaState or MenuOriginalGameTabState or MenuOriginalCastleState)
            || game.Controls.Take(2).ToList() is not [var only])
            return false;

        game.Tap(only);
        game.Step(6);
        return true;
    }

    /// <summary>A popup that announces something new is closed by its own continue button, or by a tap anywhere on it.</summary>
    private bool TryCloseAnnouncement()
    {
        if (game.Controls.FirstOrDefault(control => control.Object.Name.EndsWith("-continue", StringComparison.Ordinal)
                || control.Object.Name.EndsWith("-get-close", StringComparison.Ordinal)) is { } onward)
        {
            game.Tap(onward);
            game.Step(6);
            return true;
        }

        return false;
    }

    /// <summary>
    /// A stroke from the crowd's front towards the next gate that multiplies it, or up the track's middle when none is left.
    /// On the lesson level it traces the path that the hand shows instead.
    /// </summary>
    private void Dig()
    {
        // In the final battle every tap strengthens the crowd's blows, and there is nothing left to dig.
        if (SceneLoader.FindAll<TapTapUI>().Any(cheer => cheer._window.IsActive))
        {
            for (int tap = 0; tap < CheersPerMove; tap++)
            {
                game.TapAt(Display.Size * new Vector2(0.5f, 0.4f));
                game.Step(3);
            }

            return;
        }

        if (TutorialManager.instance.OrNull()?.currentStep is { } lesson && lesson.IsActiveAndEnabled)
        {
            // The next stretch begins where the crowd is going; it is dug once the crowd has brought it well into view, since a
            // touch on it holds the crowd where it is.
            if (game.ToScreen(lesson.startPos) is var start && (start.Y > Display.Size.Y * 0.75f || !Display.Area.Contains(start)))
            {
                game.Wait(LiftSeconds);
                return;
            }

            // The path runs up to the top of the picture, where a stroke of play is kept from going.
            game.Drag(LessonSeconds, OnPicture(game.ToScreen(lesson.startPos)), OnPicture(game.ToScreen(lesson.endPos)));
            game.Wait(LiftSeconds);
            return;
        }

        var front = Front();
        var stroke = new List<Vector2> { Inside(game.ToScreen(front)) };
        var route = Careless ? [] : RoutePlanner.Route(front.XY, Top(front));
        float reach = 0f;
        var last = front.XY;
        for (int i = 2; i < route.Count && reach < StrokeLength; i += 2)
        {
            reach += Vector2.Distance(last, route[i]);
            last = route[i];
            stroke.Add(Inside(game.ToScreen(new Vector3(last, front.Z))));
        }

        if (stroke.Count == 1)
            stroke.Add(Inside(game.ToScreen(front + new Vector3(0f, StrokeLength, 0f))));
        game.Drag(StrokeSeconds, [.. stroke]);
        game.Wait(LiftSeconds);
    }

    /// <summary>Where digging ends: just inside the final zone, whose clearing the crowd runs on through by itself.</summary>
    private static float Top(Vector3 front) =>
        LevelManager.instance.OrNull()?.FinalZoneObject is { } zone
            ? zone.Transform.Position.Y - LevelManager.FinalZoneHeight / 2f + 0.5f
            : front.Y + 10f;

    /// <summary>The place of the foremost friend, or the bottom middle of the view when there is none.</summary>
    private static Vector3 Front()
    {
        GuyController? foremost = null;
        foreach (var guy in LevelManager.instance.OrNull()?.goodGuys ?? [])
        {
            if (foremost is null || guy.Transform.Position.Y > foremost.Transform.Position.Y)
                foremost = guy;
        }

        return foremost?.Transform.Position ?? (Camera.Main?.ScreenToWorld(new Vector3(Display.Size.X / 2f, Display.Size.Y / 4f, 10f)) ?? Vector3.Zero);
    }

    private static Vector2 OnPicture(Vector2 point) => Vector2.Clamp(point, Display.Size * 0.02f, Display.Size * 0.98f);

    /// <summary>Keeps a point off the picture's edges, where the screens keep their buttons.</summary>
    private static Vector2 Inside(Vector2 point)
    {
        var size = Display.Size;
        return new Vector2(Math.Clamp(point.X, size.X * 0.08f, size.X * 0.92f), Math.Clamp(point.Y, size.Y * 0.08f, size.Y * 0.85f));
    }
}
