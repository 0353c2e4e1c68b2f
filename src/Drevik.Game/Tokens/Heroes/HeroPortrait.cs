/*
 * Draws one hero's card from its PowerData and passes taps on to whoever listens. Init must hand
 * over the data first: until then Refresh returns early and the PowerData property gives null.
 * Each state setter stores its flag and calls Refresh, which redraws the texts, portrait and goal
 * and hands all three flags to the animator.
 */
using System.Globalization;
using Drevik.Game.Battle.Powers;

namespace Drevik.Game.Tokens.Heroes;

/// <summary>A hero's card in the heroes' row: face, name, level, and the unlock goal's progress while it is locked.</summary>
public sealed class HeroPortrait : Component
{
    public const string IsActiveParameter = "IsActive", IsSelectedParameter = "IsSelected", IsLockedParameter = "IsLocked";

    internal Label heroName = null!;
    internal Image heroPortrait = null!;
    internal Label currentLevel = null!;
    internal MultiImageFill? missionProgressionBar;
    internal Label? missionProgressionText;
    internal Button activationButton = null!;

    private PowerData? _powerData;
    private Animator? _animator;
    private bool _isSelected, _isLocked, _isActive;

    public event Action<HeroPortrait>? OnHeroActivated;

    public PowerData PowerData => _powerData!;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            Refresh();
        }
    }

    /// <summary>
    /// Refresh copies the lock from the data over this field, so once Init has run, setting this
    /// redraws the card but does not change the lock it shows.
    /// </summary>
    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            Refresh();
        }
    }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            Refresh();
        }
    }

    public void Init(PowerData data)
    {
        _powerData = data;
        heroName.Text = data.GetPowerName();
        _isLocked = data.IsLocked;
        Refresh();
    }

    public void Refresh()
    {
        if (_powerData is not { } data)
            return;

        heroName.Text = data.GetPowerName();
        currentLevel.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x"), data.CurrentLevel);
        _isLocked = data.IsLocked;
        heroPortrait.Sprite = _isLocked ? data.heroSettings.heroPortraitDisabled : data.heroSettings.heroPortraitEnabled;
        // Without a mission the bar and its text keep what they last showed.
        if (data.MissionToUnlock is { } mission)
        {
            missionProgressionBar?.FillAmount = mission.MissionPercent;
            missionProgressionText?.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", mission.CurrentValue, mission.valueToReach);
        }

        _animator?.SetBool(IsActiveParameter, _isActive);
        _animator?.SetBool(IsSelectedParameter, _isSelected);
        _animator?.SetBool(IsLockedParameter, _isLocked);
    }

    protected override void OnWake()
    {
        // A Refresh before this finds no animator and skips the flags; they wait in the fields
        // until a later Refresh passes them on.
        _animator = Object.Find<Animator>();
        activationButton.Clicked += () => OnHeroActivated?.Invoke(this);
    }
}
