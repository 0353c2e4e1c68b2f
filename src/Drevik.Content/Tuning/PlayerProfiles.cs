/*
 * Registers a factory that copies the twelve avatar icons and the text of nicknames.txt into one
 * asset, which Data loads back by the same path.
 */
namespace Drevik.Content.Tuning;

/// <summary>The faces and names of invented players.</summary>
internal sealed class PlayerProfiles : IContentPack
{
    private const string ResourcePath = "Tuning/PlayerProfiles";

    public static PlayerProfileData Data => Assets.Load<PlayerProfileData>(ResourcePath);

    public void Register(ContentRegistry content) =>
        content.Asset(ResourcePath, () => new PlayerProfileData([.. Icons.Avatars], AssetFiles.ReadText("nicknames.txt")));
}
