namespace Drevik.Game.Core.Home.Badges;

/// <summary>
/// The badge over a tab of the navigation bar, which calls the player back to that tab. Pressing the tab hides it; each
/// kind of badge says when it shows.
/// </summary>
public class NavBarButtonBadgeController : Component
{
    /// <summary>The marker drawn over the tab.</summary>
    internal SceneObject badge = null!;

    /// <summary>The tab the badge belongs to.</summary>
    internal NavBarButton button = null!;

    public void ShowBadge(bool show) => badge.SetActive(show);

    protected virtual void OnStart()
    {
    }

    protected virtual void OnOnDestroy()
    {
    }

    protected virtual void OnNavButtonClicked() => ShowBadge(false);

    /// <summary>The bar listened to the button first, so a press selects the tab before the badge hears of it.</summary>
    protected sealed override void OnFirstFrame()
    {
        button.OnClick += OnNavButtonClicked;
        OnStart();
    }

    protected sealed override void OnDestroy()
    {
        button.OnClick -= OnNavButtonClicked;
        OnOnDestroy();
    }
}
