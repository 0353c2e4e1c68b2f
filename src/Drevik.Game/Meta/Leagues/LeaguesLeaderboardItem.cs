namespace Drevik.Game.Meta.Leagues;

/// <summary>One row of a league's table: place, face, name and stars.</summary>
public sealed class LeaguesLeaderboardItem : Component
{
    internal Label rankText = null!, playerNameText = null!, scoreText = null!;
    internal Image avatar = null!;

    /// <summary>Stands in for the place of the first few, by place from the first.</summary>
    internal Image? medal;

    internal Sprite[] medals = [];

    /// <summary>Names are drawn as they were typed; a participant without one shows none.</summary>
    public void Show(int place, LeagueUser user)
    {
        rankText.Text = DigitGroups.Of(place);
        scoreText.Text = DigitGroups.Of(user.Score);
        playerNameText.Text = user.Name ?? "";
        avatar.Sprite = user.Avatar;
        var hasMedal = medal is not null && place >= 1 && place <= medals.Length;
        medal?.Sprite = hasMedal ? medals[place - 1] : null;
        medal?.Object.SetActive(hasMedal);
        rankText.Object.SetActive(!hasMedal);
    }
}
