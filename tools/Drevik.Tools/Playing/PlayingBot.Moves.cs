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
    /// rather learn to win, and a home screen's play button comes last so that its popups are dealt with first.
    /// </summary>
    private static readonly string[] WaysOn =
    [
        "revive-decline", "level-retry", "result-next", "leaderboard-next", "Next", "Continue", "Claim", "Collect", "OK",
        "popup-close", "close", "Play",
    ];

    /// <summary>How far ahead of the crowd's front a stroke reaches, in world units, and how long it takes.</summary>
    private const float StrokeLength = 2.5f, StrokeSeconds = 0.3f;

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

        return false;
    }

    /// <summary>
    /// A stroke from the crowd's front towards the next gate that multiplies it, or up the track's middle when none is left.
    /// On the lesson level it traces the path that the hand shows instead.
    /// </summary>
    private void Dig()
    {
        if (TutorialManager.instance.OrNull()?.currentStep is { } lesson && lesson.IsActiveAndEnabled)
        {
            game.Drag(1f, Inside(game.ToScreen(lesson.startPos)), Inside(game.ToScreen(lesson.endPos)));
            return;
        }

        var front = Front();
        var aim = (Careless ? front + 10f * Vector3.UnitY : Aim(front)) - front;
        var ahead = front + (aim.Length() > StrokeLength ? Vector3.Normalize(aim) * StrokeLength : aim);
        game.Drag(StrokeSeconds, Inside(game.ToScreen(front)), Inside(game.ToScreen(ahead)));
    }

    /// <summary>The nearest multiplying gate ahead of the front, else a point far up the middle of the track.</summary>
    private static Vector3 Aim(Vector3 front)
    {
        GrowthEffector? next = null;
        foreach (var gate in SceneLoader.FindAll<GrowthEffector>())
        {
            float y = gate.Transform.Position.Y;
            if (gate.Operation == GrowthOperation.Multiply && y > front.Y + 0.5f && (next is null || y < next.Transform.Position.Y))
                next = gate;
        }

        return next?.Transform.Position ?? new Vector3(0f, front.Y + 10f, front.Z);
    }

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

    /// <summary>Keeps a point off the picture's edges, where the screens keep their buttons.</summary>
    private static Vector2 Inside(Vector2 point)
    {
        var size = Display.Size;
        return new Vector2(Math.Clamp(point.X, size.X * 0.08f, size.X * 0.92f), Math.Clamp(point.Y, size.Y * 0.08f, size.Y * 0.85f));
    }
}
