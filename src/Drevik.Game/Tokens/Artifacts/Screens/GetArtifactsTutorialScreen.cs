namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>Where artifacts come from, shown on the first visit to their tab; a tap anywhere puts it away for good.</summary>
public sealed class GetArtifactsTutorialScreen : UIScreen
{
    public const string PrefKey = "GetArtifactsTutorialWasDisplayed";

    internal Button tapArea = null!;

    /// <summary>Shown in token mode, and the other outside it.</summary>
    internal SceneObject? nft, artifacts;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(PrefKey);
        set => OnceFlag.Set(PrefKey, value);
    }

    protected override void OnCreated() => tapArea.Clicked += () =>
    {
        WasDisplayed = true;
        UI_Close();
    };

    protected override void OnOpening()
    {
        nft?.SetActive(ArtifactsManager.UseNFT);
        artifacts?.SetActive(!ArtifactsManager.UseNFT);
    }
}
