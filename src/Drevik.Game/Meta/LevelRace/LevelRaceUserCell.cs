namespace Drevik.Game.Meta.LevelRace;

/// <summary>A racer's face and name.</summary>
public sealed class LevelRaceUserCell : Component
{
    internal Image image = null!;
    internal Label nameLabel = null!;

    /// <summary>The name is drawn as it was typed.</summary>
    public void Setup(Sprite? avatar, string username)
    {
        image.Sprite = avatar;
        nameLabel.Text = username ?? "";
    }
}
