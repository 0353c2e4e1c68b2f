using System.Globalization;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Core.Boot;

namespace Drevik.Game.Tokens.Heroes;

/// <summary>
/// The heroes' tab: a row of portraits, and for the card in front a panel with the hero, its power, its attack and defence,
/// and either the buttons to choose and level it up or the goal that unlocks it.
/// </summary>
public sealed partial class HeroesScreen : UIScreen
{
    public const string LevelUpTrigger = "OnLevelUp";
    public const string SelectButtonSelectionOnKey = "hero-selected";
    public const string SelectButtonSelectionOffKey = "hero-select";
    public const string LevelTextKey = "level-x";

    internal Label heroName = null!, powerName = null!, currentLevel = null!, powerDescription = null!;
    internal Image heroFullImage = null!;
    internal SceneObject? heroViewTemplate;

    internal Label currentAttack = null!;
    internal string attackTemplate = "<sprite=5>{0:###0}";
    internal float attackMultiplier = 10f;
    internal Label currentDefense = null!;
    internal string defenseTemplate = "<sprite=6>{0:###0}";
    internal float defenseMultiplier = 10f;

    internal Label missionDescription = null!;
    internal SceneObject missionProgressionRoot = null!;
    internal MultiImageFill missionProgressionBar = null!;
    internal Label missionProgressionText = null!;

    internal Label levelBarText = null!;
    internal SceneObject levelBarRoot = null!;

    internal CurrencyData levelUpCurrency = null!;

    internal SceneObject buttonsRoot = null!;
    internal Button selectButton = null!;
    internal Label selectButtonText = null!;
    internal Button levelUpButton = null!;
    internal Label levelUpCost = null!;
    internal string levelUpTemplate = "<sprite=0>{0:#0}";

    internal HeroPortrait cardTemplate = null!;
    internal Transform cardsRoot = null!;

    /// <summary>Points at the select button while no hero is chosen.</summary>
    internal SceneObject? selectHand;

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject(Id = BootInstaller.CameraId)] private readonly Camera _defaultCamera = null!;

    private readonly List<HeroPortrait> _availablePortraits = [];
    private HeroPortrait? _activePortrait, _selectedPortrait;
    private HeroView? _heroView;
    private Animator? _animator;

    public int CurrencyValue => _playerModel.GetCurrencyValue(levelUpCurrency);

    /// <summary>The cards in their order, for whoever looks at the screen from outside.</summary>
    public IReadOnlyList<HeroPortrait> Portraits => _availablePortraits;

    public HeroPortrait? ActivePortrait => _activePortrait;

    public void RefreshScreen()
    {
        if (_activePortrait is not null)
            RefreshHeroPanel(_activePortrait);
        foreach (var portrait in _availablePortraits)
            portrait.Refresh();
    }

    /// <summary>One value of the panel, as the level-up animation reaches it.</summary>
    public void LevelUpStat(string stat)
    {
        if (_activePortrait is not { } card)
            return;

        var data = card.PowerData;
        switch (stat)
        {
            case "Level":
                levelBarText.Text = LevelText(data.CurrentLevel);
                currentLevel.Text = LevelText(data.CurrentLevel);
                card.Refresh();
                break;
            case "Attack":
                if (data.GetPower(true) is { } attack)
                    currentAttack.Text = string.Format(CultureInfo.InvariantCulture, attackTemplate, attack.CurrentDamageMultiplier * attackMultiplier);
                break;
            case "Defense":
                if (data.GetPower(true) is { } defense)
                    currentDefense.Text = string.Format(CultureInfo.InvariantCulture, defenseTemplate, defense.CurrentHealthMultiplier * defenseMultiplier);
                break;
        }
    }

    /// <summary>Locks an unlocked hero or unlocks a locked one, for testers.</summary>
    public void ToggleLockActiveHero()
    {
        if (_activePortrait?.PowerData is not { } data)
            return;

        if (data.IsLocked)
            data.UnlockPower();
        else
            data.LockPower();
        RefreshScreen();
    }

    protected override void OnCreated()
    {
        _animator = Object.Find<Animator>();
        selectButton.Clicked += SelectActive;
        levelUpButton.Clicked += LevelUp;
    }

    /// <summary>
    /// The cards, the hero's view and the chosen hero's panel are built while the home stands idle, so that the first opening
    /// only refreshes them, and finds the panel's words painted.
    /// </summary>
    protected override void OnMadeAhead()
    {
        BuildCards();
        BuildHeroView();
        BuildSelection();
        _heroView?.Object.SetActive(false);
    }

    protected override void OnOpening()
    {
        _uiFrame.MainCanvas.WorldCamera = _defaultCamera;
        _defaultCamera.Object.SetActive(true);
        _animator?.ResetTrigger(LevelUpTrigger);
    }

    protected override void OnOpened()
    {
        SoundManager.Instance?.PlayMenuMusic();
        BuildCards();
        BuildSelection();
        BuildHeroView();
        if (_activePortrait is not null)
            RefreshHeroPanel(_activePortrait);
    }

    protected override void OnClosing()
    {
        if (_uiFrame.MainCanvas.WorldCamera == _defaultCamera)
            _uiFrame.MainCanvas.WorldCamera = null;
        _defaultCamera.Object.SetActive(false);
        _activePortrait = null;
        _heroView?.Object.SetActive(false);
    }

    private static string LevelText(int level) =>
        string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(LevelTextKey), level);
}
