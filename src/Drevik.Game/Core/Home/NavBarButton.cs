namespace Drevik.Game.Core.Home;

/// <summary>A tab of the navigation bar, which can be locked until a level and shows whether it is chosen.</summary>
public sealed class NavBarButton : Component
{
    public const string LockedParameter = "Locked", SelectedParameter = "Selected";

    internal Button button = null!;
    internal Animator? animator;
    internal Label? lockText;

    public event Action? OnClick;

    /// <summary>Raised when the tab becomes chosen or stops being chosen, by a press or by the bar.</summary>
    public event Action? OnSelectedChanged;

    public bool IsSelected { get; private set; }

    public bool IsLocked { get; private set; }

    /// <param name="levelReq">The level index that unlocks it, shown as the level the player sees; negative for "soon".</param>
    public void SetLocked(bool value, int levelReq)
    {
        IsLocked = value;
        if (value && lockText is not null)
        {
            lockText.Text = levelReq < 0
                ? Localization.GetTranslation("soon")
                : LevelCaption.Short(levelReq + 1);
        }

        Refresh();
    }

    public void SetSelected(bool value)
    {
        bool changed = value != IsSelected;
        IsSelected = value;
        Refresh();
        if (changed)
            OnSelectedChanged?.Invoke();
    }

    protected override void OnWake()
    {
        button.Clicked += () => OnClick?.Invoke();
        Refresh();
    }

    private void Refresh()
    {
        button.Interactable = !IsLocked;
        animator?.SetBool(LockedParameter, IsLocked);
        animator?.SetBool(SelectedParameter, IsSelected);
    }
}
