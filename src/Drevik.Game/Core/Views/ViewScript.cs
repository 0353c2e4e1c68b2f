namespace Drevik.Game.Core.Views;

/// <summary>A screen that lives in a scene and shows or hides one container. Each keeps itself in a static view.</summary>
public abstract class ViewScript : Component
{
    public SceneObject container = null!;

    /// <summary>Runs only while the view is shown.</summary>
    public LayoutGroup? layout;

    public Image? fade;

    public bool active { get; protected set; }

    public virtual void Show() => SetShown(true);

    public virtual void Hide() => SetShown(false);

    protected override void OnWake()
    {
        if (container.ActiveSelf)
            Hide();
    }

    private void SetShown(bool shown)
    {
        container.SetActive(shown);
        layout?.Enabled = shown;
        active = shown;
    }
}
