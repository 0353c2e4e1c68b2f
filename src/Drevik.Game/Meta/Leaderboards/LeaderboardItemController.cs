namespace Drevik.Game.Meta.Leaderboards;

/// <summary>One row of an animated leaderboard.</summary>
public sealed class LeaderboardItemController : Component
{
    internal Label rankText = null!, playerNameText = null!, scoreText = null!;
    internal Image iconImage = null!;

    public RectTransform RectTransform => Rect;

    /// <summary>The rank shown.</summary>
    public int Rank { get; private set; }

    public void SetRank(int rank)
    {
        Rank = rank;
        rankText.Text = "#" + DigitGroups.Of(rank);
    }

    public void SetScore(int score) => scoreText.Text = DigitGroups.Of(score);

    /// <summary>Names are the players' own, so the label draws them as typed.</summary>
    public void SetPlayerName(string name) => playerNameText.Text = name;

    public void SetIcon(Sprite? icon) => iconImage.Sprite = icon;

    public void SetScoreVisible(bool visible) => scoreText.Object.SetActive(visible);
}
