namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>A badge with the equipped artifact's creature, shown where that artifact adds to what the screen is about.</summary>
public sealed class ArtifactBonus : Component
{
    internal SceneObject root = null!;
    internal ArtifactPropertyType[] properties = [];
    internal Image icon = null!;

    [Inject] private readonly ArtifactsManager artifactsManager = null!;

    public void UpdateValue()
    {
        root.SetActive(artifactsManager.HasBonus(properties));
        icon.Sprite = artifactsManager.SelectedArtifact?.iconInfo?.creature;
    }

    protected override void OnFirstFrame() => Object.SetActive(ArtifactsManager.Enabled);

    protected override void OnEnable()
    {
        artifactsManager.OnArtifactsUpdated += UpdateValue;
        UpdateValue();
    }

    protected override void OnDisable() => artifactsManager.OnArtifactsUpdated -= UpdateValue;
}
