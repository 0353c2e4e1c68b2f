namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>Where a chest's opening clip calls in, on the object that the clip plays on.</summary>
public sealed class ChestAnimationTrigger : Component
{
    internal Chest chest = null!;

    public void ChestOpened() => chest.ChestOpened();
}
