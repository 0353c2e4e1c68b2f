namespace Drevik.Game.Meta.Leaderboards;

/// <summary>
/// A stand for trying the animated leaderboard by itself: three buttons for a big, a middling and a small win, which bring
/// up the board and its header in place of the buttons.
/// </summary>
public sealed class ExampleContext : Component
{
    internal Button winBig = null!, winMedium = null!, winSmall = null!;
    internal SceneObject header = null!, buttonContainer = null!;
    internal LeaderboardController controller = null!;

    protected override void OnWake()
    {
        winBig.Clicked += () => OnWinClick(20, 20);
        winMedium.Clicked += () => OnWinClick(5, 5);
        winSmall.Clicked += () => OnWinClick(1, 1);
        header.SetActive(false);
        controller.Object.SetActive(false);
    }

    /// <summary>Shows the board; the board's rows and climb are up to whoever fills it.</summary>
    public void OnWinClick(int rankIndex, int scoreIncrease)
    {
        controller.Object.SetActive(true);
        buttonContainer.SetActive(false);
        header.SetActive(true);
    }
}
