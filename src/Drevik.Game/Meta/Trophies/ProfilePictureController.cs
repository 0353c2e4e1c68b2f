namespace Drevik.Game.Meta.Trophies;

/// <summary>One face that the player can choose in the profile editor.</summary>
public sealed class ProfilePictureController : Component
{
    internal Image avatarImage = null!;
    internal Button button = null!;

    public Image AvatarImage => avatarImage;

    public Button Button => button;
}
