using Drevik.Game.Meta.WorldBoards;

namespace Drevik.Content.Survival;

/// <summary>
/// What every won level stands on: rays behind a bouncing ribbon and a trophy, confetti, the result below them, the
/// leaderboard that later takes the trophy's place, and the way on at the bottom.
/// </summary>
internal sealed record WonStage(SceneObject Container, Label Level, Animator Ribbon, SceneObject Confetti, SceneObject Trophy, LeaderBoardScript Board)
{
    /// <summary>The ribbon, in the given tone, whose title shows the level.</summary>
    public static (SceneObject Ribbon, Label Level) RibbonOf(Tone tone)
    {
        var level = Kit.Title(size: 84f);
        return (Kit.Ribbon(level, tone).Named("Ribbon").With(Bounces.Animator()), level);
    }

    /// <param name="top">How far below the top the ribbon, trophy and result hang, in a column of the given height.</param>
    /// <param name="boardFloor">How far above the bottom the leaderboard stands.</param>
    /// <param name="next">Already pinned where it goes.</param>
    public static WonStage Build(
        (SceneObject Ribbon, Label Level) ribbon, float trophySize, SceneObject result, float raysY, (float Height, float Top) top,
        float boardFloor, SceneObject next)
    {
        var confetti = Kit.Confetti().Object.Stretched();
        var trophy = Kit.Showcase(Kit.Icon(Icons.Trophy), trophySize);
        var (boardBox, board) = Bounces.Leaderboard();
        var container = Kit.Layer(
            "Container",
            Kit.Backdrop(),
            Kit.Rays(1500f).Object.Pinned(Alignment.Center, 0f, raysY),
            confetti,
            Kit.Column(ribbon.Ribbon, trophy, result).Spaced(Kit.Margin).Aligned(Alignment.Top).Docked(Alignment.Top, top.Height, top.Top),
            boardBox.Pinned(Alignment.Bottom, 0f, boardFloor + boardBox.Rect.Size.Y / 2f),
            next);
        return new(container, ribbon.Level, ribbon.Ribbon.Get<Animator>(), confetti, trophy, board);
    }
}
