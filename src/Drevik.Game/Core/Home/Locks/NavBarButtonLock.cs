namespace Drevik.Game.Core.Home.Locks;

/// <summary>
/// Keeps a tab of the navigation bar locked until the player reaches the level it asks for. On its own it asks for none that
/// can be reached, and the tab shows "soon"; each feature's lock names its own level.
/// </summary>
public class NavBarButtonLock : Component
{
    private NavBarButton? _navBarButton;

    /// <summary>The level index that unlocks the tab; negative keeps it locked.</summary>
    protected virtual int GetLevelRequirement() => -1;

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected void RefreshLock()
    {
        // The start-up of the game's services may call back long after the bar is gone.
        if (_navBarButton is null || !Object.Exists())
            return;

        var requirement = GetLevelRequirement();
        _navBarButton.SetLocked(requirement < 0 || QxPlayerData.levelIndex < requirement, requirement);
    }

    protected override void OnWake()
    {
        _navBarButton = Object.Get<NavBarButton>();
        OnAwake();
    }

    protected override void OnFirstFrame() => OnStart();

    protected override void OnEnable() => RefreshLock();
}
