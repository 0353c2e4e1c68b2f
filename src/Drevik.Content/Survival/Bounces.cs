namespace Drevik.Content.Survival;

/// <summary>The bounces that the survival screens' ribbons and icons play when they call for attention.</summary>
internal static class Bounces
{
    private static readonly AnimationClip Rest = new AnimationClip("Rest", 0.1f).Scale("", (0f, 1f));

    private static readonly AnimationClip Big = new AnimationClip("BigBounce", 0.5f)
        .Scale("", (0f, 0.4f), (0.22f, 1.18f, TweenEase.OutQuad), (0.36f, 0.94f), (0.5f, 1f));

    private static readonly AnimationClip Small = new AnimationClip("Bounce", 0.4f)
        .Scale("", (0f, 0.7f), (0.2f, 1.1f, TweenEase.OutQuad), (0.4f, 1f));

    private static readonly StateGraph Graph = new StateGraph(Rest, Big, Small)
        .OnTrigger("BigBounce", Big).OnTrigger("Bounce", Small).After(Big, Rest).After(Small, Rest);

    /// <summary>The end-of-level leaderboard, at a size that leaves room above it for the result it follows.</summary>
    public static (SceneObject Box, Game.Meta.WorldBoards.LeaderBoardScript Board) Leaderboard()
    {
        const float scale = 0.85f;
        var board = Meta.WorldBoardViews.Board().Pinned(Alignment.Center).Scaled(scale);
        var size = board.Rect.Size * scale;
        return (Kit.Box(size.X, size.Y, board).Named("Leaderboard"), board.Get<Game.Meta.WorldBoards.LeaderBoardScript>());
    }

    /// <summary>An animator for the object that it goes on, with the triggers "BigBounce" and "Bounce".</summary>
    public static Animator Animator() => new() { States = Graph };
}
