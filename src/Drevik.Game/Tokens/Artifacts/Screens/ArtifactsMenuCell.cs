namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>An artifact's card: its rarity's frame, its creature and its item, with marks for new, equipped and on sale.</summary>
public sealed class ArtifactsMenuCell : Component
{
    internal Image rarityFrame = null!, icon = null!, creature = null!;
    internal Button button = null!;
    internal SceneObject newIcon = null!, selectedIcon = null!, selectedEffect = null!, onSale = null!;

    private Artifact? artifact;
    private Action<Artifact>? onClick;

    public Artifact? Artifact => artifact;

    /// <summary>Shows the artifact; a tap hands it to the action, and does nothing without one.</summary>
    public void Init(Artifact shown, Action<Artifact>? tapped)
    {
        (artifact, onClick) = (shown, tapped);
        newIcon.SetActive(shown.state == ArtifactState.New);
        selectedIcon.SetActive(shown.state == ArtifactState.Selected);
        selectedEffect.SetActive(shown.state == ArtifactState.Selected);
        onSale.SetActive(shown.state == ArtifactState.OnSale);
        rarityFrame.Sprite = shown.iconInfo?.frame;
        creature.Sprite = shown.iconInfo?.creature;
        icon.Sprite = shown.iconInfo?.item;
    }

    protected override void OnWake() => button.Clicked += () =>
    {
        if (artifact is not null)
            onClick?.Invoke(artifact);
    };
}
