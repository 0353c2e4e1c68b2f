/*
 * Builds one row for each reported attack every time the popup opens, by cloning a hidden template
 * row. The raider's face and name are drawn at random from the profiles, while Outcome picks the
 * text and loss by the row's index. The rows stay in _currentCells until the next opening destroys
 * them.
 */
using Drevik.Game.Castle.Economy;

namespace Drevik.Game.Castle.Attacks;

/// <summary>Lists the attacks on the village since the player was last here.</summary>
public sealed class VillageAttackedInfoPopup : UIScreen<VillageAttackedPopupProperties>
{
    internal AttackResultCell _cellTemplate = null!;
    internal Button _closeButton = null!;

    /// <summary>The raiders' horn, as the news comes in.</summary>
    internal FeedbackData? _openFeedback;

    [Inject] private readonly PlayerProfileData _playerProfileData = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;

    private readonly List<AttackResultCell> _currentCells = [];

    protected override void OnCreated()
    {
        // The template stays hidden in the list, so each clone has to be switched on after it is
        // made.
        _cellTemplate.Object.SetActive(false);
        _closeButton.Clicked += UI_Close;
    }

    protected override void OnOpening()
    {
        _openFeedback?.Play();
        foreach (var cell in _currentCells)
            cell.Object.DestroyNow();
        _currentCells.Clear();

        var broken = Properties.BrokenBuilding;
        for (int i = 0; i < Properties.AttacksCount; i++)
        {
            var cell = _cellTemplate.Object.Instantiate(_cellTemplate.Object.Parent).Get<AttackResultCell>();
            cell.Object.SetActive(true);
            _currentCells.Add(cell);
            var raider = _playerProfileData.GetRandom();
            var (description, currency, amount) = Outcome(i, broken);
            cell.SetupInfo(raider.Avatar, raider.Nickname, Localization.GetTranslation(description), currency, amount);
        }
    }

    private (string Key, CurrencyData? Currency, int Amount) Outcome(int attack, BuildingData? broken)
    {
        // Shield rows come first: with 3 attacks and 2 shields broken, rows 0 and 1 show a lost
        // shield and row 2 the broken building.
        if (attack < Properties.ShieldsBroken)
            return ("VILLAGE_ATTACK_SHIELD_BROKEN", _currencyConfigData.GetCurrencyById(CurrencyData.Shield), 1);

        if (broken?.BuildingModifier is CurrencyGenModifierData mine)
        {
            // The generator works by one level less than the building in the new flow, where attacks happen.
            int level = CurrencyGenManager.GeneratorLevel(_playerModel.GetBuildingLevel(broken), originalFlow: false);
            // The amount shown is the generator's Capacity at that level; nothing is taken from
            // the player here.
            return ("VILLAGE_ATTACK_RESOURCE_STOLEN", mine.CurrencyData, mine.GetCurrencyGenInfo(level).Capacity);
        }

        // No currency and an amount of 0 make the cell show its building root.
        var key = broken?.Type == BuildingType.DefenseWall ? "VILLAGE_ATTACK_WALL_BROKEN" : "VILLAGE_ATTACK_RESOURCE_STOLEN";
        return (key, null, 0);
    }
}
