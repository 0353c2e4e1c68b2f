namespace Drevik.Game.Debug.Admin;

/// <summary>Clears a group of the level's UI away while the admin view's UI override is on, for clean recordings.</summary>
public sealed class HideUIScript : Component
{
    internal CanvasGroup canvasGroup = null!;

    private static readonly List<HideUIScript> Shown = [];

    static HideUIScript() => Runtime.Stopped += Shown.Clear;

    /// <summary>Brings every enabled one up to date, as when the override was just flipped.</summary>
    public static void UpdateAll()
    {
        foreach (var script in Shown)
            script.UpdateUI();
    }

    public void UpdateUI()
    {
        if (AdminSettingsView.view.OrNull() is { } admin)
            canvasGroup.Alpha = admin.UIButton.changed ? 0f : 1f;
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        UpdateUI();
    }

    protected override void OnDisable() => Shown.Remove(this);
}
