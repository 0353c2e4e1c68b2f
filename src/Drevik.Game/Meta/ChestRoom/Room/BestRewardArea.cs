namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>The panel that shows the best prize hidden in one of the chests.</summary>
public sealed class BestRewardArea : Component
{
    internal Image image = null!;

    public void SetUp(Sprite? sprite, Color color)
    {
        image.Sprite = sprite;
        image.Color = color;
    }
}
