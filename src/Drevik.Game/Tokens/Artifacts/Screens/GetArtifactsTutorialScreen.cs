using System.Globalization;

namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>
/// Where artifacts come from, shown on the first visit to their tab once the daily missions, whose chest holds them, are
/// open; a tap anywhere puts it away for good. Before then it tells when the missions open, and comes again on the first visit
/// after they have.
/// </summary>
public sealed class GetArtifactsTutorialScreen : UIScreen
{
    public const string PrefKey = "GetArtifactsTutorialWasDisplayed";
    public const string LaterKey = "artifacts-get-later-text", HintKey = "artifacts-hint";

    internal Button tapArea = null!;

    /// <summary>Shown in token mode, and the other outside it.</summary>
    internal SceneObject? nft, artifacts;

    /// <summary>Takes the place of both while the daily missions are not open.</summary>
    internal Label? later;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(PrefKey);
        set => OnceFlag.Set(PrefKey, value);
    }

    /// <summary>The daily missions, whose chest holds the artifacts, are open to the player.</summary>
    public static bool MissionsOpen(NewMetaSettings settings) =>
        settings.EnableDailyMissions && QxPlayerData.levelIndex >= settings.DailyMissionsUnlockLevel;

    /// <summary>Whether the tab should explain itself on this visit.</summary>
    public static bool IsDue(NewMetaSettings settings) => ArtifactsManager.Enabled && !WasDisplayed && MissionsOpen(settings);

    protected override void OnCreated() => tapArea.Clicked += () =>
    {
        if (MissionsOpen(_remoteConfigManager.GetConfig<NewMetaSettings>()))
            WasDisplayed = true;
        UI_Close();
    };

    protected override void OnOpening()
    {
        var settings = _remoteConfigManager.GetConfig<NewMetaSettings>();
        var open = MissionsOpen(settings);
        nft?.SetActive(open && ArtifactsManager.UseNFT);
        artifacts?.SetActive(open && !ArtifactsManager.UseNFT);
        if (later is null)
            return;

        later.Object.SetActive(!open);
        later.Text = settings.EnableDailyMissions
            ? string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(LaterKey), settings.DailyMissionsUnlockLevel + 1)
            : Localization.GetTranslation(HintKey);
    }
}
