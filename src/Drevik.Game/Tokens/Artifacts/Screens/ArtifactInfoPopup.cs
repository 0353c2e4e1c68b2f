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
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    public Artifact? Shown => Properties?.artifact;

    protected override void OnCreated()
    {
        selectButton.Clicked += OnSelected;
        backButton.Clicked += UI_Close;
        sellButton?.Clicked += () => OnSell().Forget();
        sellButton?.Object.SetActive(ArtifactsManager.UseNFT);
    }

    protected override void OnOpening()
    {
        var artifact = Properties.artifact;
        title.Text = ArtifactName.Of(artifact);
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

    /// <summary>
    /// Sells the artifact: the first time, the sale is explained instead. Making it a token costs one of the mint currency,
    /// spent once the mint went through; without any, the player is sent towards the shop.
    /// </summary>
    private async Task OnSell()
    {
        if (!ArtifactsTutorialScreen.WasDisplayed)
        {
            uiFrame.Open<ArtifactsTutorialScreen>();
            return;
        }

        var artifact = Properties.artifact;
        var mintCurrency = artifactsManager.CurrencyData;
        if (artifact.Minted || (mintCurrency is not null && playerModel.GetCurrencyValue(mintCurrency) > 0))
        {
            await artifactsManager.SellArtifact(artifact, () =>
            {
                if (mintCurrency is not null)
                    playerModel.ChangeCurrency(mintCurrency, -1, TransactionInfo.Null);
            });
            UI_Close();
            return;
        }

        UI_Close();
        uiFrame.Open<NotEnoughTokenPopup>();
    }

    /// <summary>The artifact to show.</summary>
    public sealed record ScreenProperties(Artifact artifact) : IScreenProperties;
}
