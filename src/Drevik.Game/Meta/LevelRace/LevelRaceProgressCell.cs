namespace Drevik.Game.Meta.LevelRace;

/// <summary>One racer's lane on the race screen: name, face moving along the track, medal and the chest of the place.</summary>
public sealed class LevelRaceProgressCell : Component
{
    internal Label nameLabel = null!;
    internal Image avatar = null!, medal = null!, rewardIcon = null!;

    /// <summary>Moves along the track.</summary>
    internal RectTransform avatarRoot = null!;

    /// <summary>By place, the first for the winner.</summary>
    internal Sprite[] medals = [];

    internal SceneObject[] playerItems = [], botItems = [];

    /// <summary>The racer's level, and the place where there is no medal for it.</summary>
    internal Label? levelLabel, placeLabel;

    public Sprite? GetMedal(int pos) => pos >= 1 && pos <= medals.Length ? medals[pos - 1] : null;

    public void Setup(LevelRaceUser participant, bool isMe, int position, float progress, LevelRaceChest? reward)
    {
        nameLabel.Text = participant.Name ?? "";
        avatar.Sprite = participant.Avatar;
        medal.Sprite = GetMedal(position);
        medal.Object.SetActive(medal.Sprite is not null);
        // A racer's level counts from 0, like the player's; the level it plays is numbered as the home and the level show it.
        levelLabel?.Text = LevelCaption.Short(participant.Level + 1);
        if (placeLabel is not null)
        {
            placeLabel.Text = DigitGroups.Of(position);
            placeLabel.Object.SetActive(medal.Sprite is null);
        }

        rewardIcon.Sprite = reward?.icon;
        rewardIcon.Object.SetActive(reward is not null);
        foreach (var item in playerItems)
            item.SetActive(isMe);
        foreach (var item in botItems)
            item.SetActive(!isMe);
        avatarRoot.AnchorMin = avatarRoot.AnchorMax = new(progress, 0.5f);
        avatarRoot.AnchoredPosition = Vector2.Zero;
    }
}
