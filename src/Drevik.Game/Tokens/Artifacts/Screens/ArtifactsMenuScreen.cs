namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>
/// The artifacts' tab: a grid of the player's artifacts, equipped and new ones marked, and empty slots that say how to find
/// more. A tap opens an artifact's properties.
/// </summary>
public sealed class ArtifactsMenuScreen : UIScreen
{
    public const int FullGrid = 20, Columns = 3;

    internal Button? marketButton;
    internal Transform scrollContent = null!;
    internal ArtifactsMenuCell cellTemplate = null!;
    internal ArtifactsPlaceholderCell placeholderTemplate = null!;
    internal Button? generateArtifactsButton;
    internal SceneObject? nftPanel, artifactsPanel;

    [Inject] private readonly UIFrame uiFrame = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    // The screen is made before the frame injects it, and listens from then on.
    private static ArtifactsManager artifactsManager => ArtifactsManager.instance;

    /// <summary>Empty slots after <paramref name="count"/> artifacts: the grid fills to 20, then rounds up to a whole row.</summary>
    public static int Placeholders(int count) => count <= FullGrid ? FullGrid - count : Columns - count % Columns;

    public void UpdateContent()
    {
        foreach (var child in scrollContent.Object.Children.ToArray())
            child.Destroy();

        foreach (var artifact in artifactsManager.AllArtifacts.Where(artifact => artifact.state != ArtifactState.Sold))
        {
            var cell = cellTemplate.Object.Instantiate(scrollContent.Object).Get<ArtifactsMenuCell>()!;
            cell.Object.SetActive(true);
            cell.Init(artifact, OnClick);
        }

        for (int i = Placeholders(artifactsManager.AllArtifacts.Count); i > 0; i--)
        {
            var slot = placeholderTemplate.Object.Instantiate(scrollContent.Object).Get<ArtifactsPlaceholderCell>()!;
            slot.Object.SetActive(true);
            slot.Init(() => uiFrame.Open<GetArtifactsTutorialScreen>());
        }
    }

    protected override void OnCreated()
    {
        // A free artifact at a tap is for testers only.
        generateArtifactsButton?.Object.SetActive(AccessProcess.HasAccess());
        generateArtifactsButton?.Clicked += () => artifactsManager.GenerateNewArtifact().Forget();
        marketButton?.Clicked += () => artifactsManager.ShowWallet();
        artifactsManager.OnArtifactsUpdated += UpdateContent;
        UpdateContent();
        marketButton?.Object.SetActive(ArtifactsManager.UseNFT);
        nftPanel?.SetActive(ArtifactsManager.UseNFT);
        artifactsPanel?.SetActive(!ArtifactsManager.UseNFT);
    }

    protected override void OnOpening()
    {
        SoundManager.Instance?.PlayMenuMusic();
        if (GetArtifactsTutorialScreen.IsDue(_remoteConfigManager.GetConfig<NewMetaSettings>()))
            uiFrame.Open<GetArtifactsTutorialScreen>();
    }

    protected override void OnDestroyed() => artifactsManager.OnArtifactsUpdated -= UpdateContent;

    private void OnClick(Artifact artifact)
    {
        if (artifact.state == ArtifactState.OnSale)
        {
            ShowOffer(artifact).Forget();
            return;
        }

        artifactsManager.ViewArtifact(artifact);
        uiFrame.Open<ArtifactInfoPopup>(new ArtifactInfoPopup.ScreenProperties(artifact));
    }

    /// <summary>An artifact on sale is looked after in the wallet; what the player did there is read back afterwards.</summary>
    private static async Task ShowOffer(Artifact artifact)
    {
        try
        {
            await artifactsManager.ShowToken(artifact.fqtn ?? "", onSale: true);
            if (artifactsManager.Quellin is { } wallet)
                await wallet.WaitWhileUIOpen();
        }
        catch (Exception e)
        {
            EngineLog.Error(e.Message);
            return;
        }

        await artifactsManager.SyncArtifacts();
    }
}
