namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>One artifact's properties beside the equipped one's, and the button that equips it.</summary>
public sealed class ArtifactInfoPopup : UIScreen<ArtifactInfoPopup.ScreenProperties>
{
    internal Label title = null!;
    internal Transform content = null!;
    internal ArtifactPropertyCell propertyCell = null!;
    internal Button selectButton = null!;

    /// <summary>Only in token mode, which the sale's flow serves.</summary>
    internal Button? sellButton;

    internal Button backButton = null!;

    /// <summary>The select button's caption.</summary>
    internal Label sellButtonText = null!;

    /// <summary>The artifact's card at the top.</summary>
    internal ArtifactsMenuCell? card;

    [Inject] private readonly ArtifactsManager artifactsManager = null!;

    public Artifact? Shown => Properties?.artifact;

    protected override void OnCreated()
    {
        selectButton.Clicked += OnSelected;
        backButton.Clicked += UI_Close;
        sellButton?.Object.SetActive(ArtifactsManager.UseNFT);
    }

    protected override void OnOpening()
    {
        var artifact = Properties.artifact;
        title.Text = artifact.name ?? "";
        card?.Init(artifact, null);
        foreach (var old in content.Object.Children.ToArray())
            old.Destroy();
        foreach (var property in artifact.properties)
        {
            var cell = propertyCell.Object.Instantiate(content.Object).Get<ArtifactPropertyCell>()!;
            cell.Object.SetActive(true);
            cell.Init(property, artifactsManager.CurrentArtifactDiff(property));
        }

        bool worn = artifact.Equals(artifactsManager.SelectedArtifact);
        sellButtonText.Text = Localization.GetTranslation(worn ? "hero-selected" : "hero-select");
        selectButton.Interactable = !worn;
    }

    private void OnSelected()
    {
        artifactsManager.SelectArtifact(Properties.artifact);
        UI_Close();
    }

    /// <summary>The artifact to show.</summary>
    public sealed record ScreenProperties(Artifact artifact) : IScreenProperties;
}
