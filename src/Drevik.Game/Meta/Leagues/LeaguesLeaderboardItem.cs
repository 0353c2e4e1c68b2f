using System.Globalization;

namespace Drevik.Game.Meta.Leagues;

/// <summary>One row of a league's table: place, face, name and stars.</summary>
public sealed class LeaguesLeaderboardItem : Component
{
    internal Label rankText = null!, playerNameText = null!, scoreText = null!;
    internal Image avatar = null!;

    /// <summary>Names are drawn as they were typed; a participant without one shows none.</summary>
    public void Show(int place, LeagueUser user)
    {
        rankText.Text = place.ToString(CultureInfo.InvariantCulture);
        scoreText.Text = user.Score.ToString(CultureInfo.InvariantCulture);
        playerNameText.Text = user.Name ?? "";
        avatar.Sprite = user.Avatar;
    }
}
