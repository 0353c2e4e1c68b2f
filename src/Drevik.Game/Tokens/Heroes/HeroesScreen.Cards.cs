/*
 * Fills the heroes' screen: builds the row of cards, tracks which is in front and which is chosen,
 * and draws the panel for the one in front. The active card is only being looked at, while the
 * selected one matches the power held by PowerManager. A tap on a card runs Activate, and the two
 * buttons run SelectActive and LevelUp; each then redraws the panel or a part of it. BuildCards
 * must come before BuildSelection, which picks from its list.
 */
using System.Globalization;
using Drevik.Game.Battle.Powers;

namespace Drevik.Game.Tokens.Heroes;

// The cards, the choice and the panel.
public sealed partial class HeroesScreen
{
    private static PowerManager? Powers => PowerManager.Instance;

    private static bool UseNewHero => Tessaline.GetItemOrDefault<PowerSettings>().useNewHero;

    private void BuildCards()
    {
        if (_availablePortraits.Count > 0)
        {
            // Built ahead, or at an earlier opening, they keep the order of heroes unlocked first.
            var cards = Ordered(_availablePortraits, card => card.PowerData).ToList();
            // ToList has already run the lazy sort by now; clearing the list any earlier would
            // leave it nothing to sort.
            _availablePortraits.Clear();
            foreach (var portrait in cards)
            {
                portrait.Refresh();
                portrait.Object.SetLastSibling();
                _availablePortraits.Add(portrait);
            }

            return;
        }

        if (Powers is not { } powers)
            return;

        foreach (var data in Ordered(powers.AvailablePowers, data => data))
        {
            var card = cardTemplate.Object.Instantiate(cardsRoot.Object).Get<HeroPortrait>()!;
            card.Object.Name = "HeroPortrait" + data.powerType;
            card.Object.SetActive(true);
            card.Init(data);
            // Subscribed once per card, since later calls find the list filled and take the branch
            // above.
            card.OnHeroActivated += Activate;
            _availablePortraits.Add(card);
        }
    }

    /// <summary>Unlocked heroes first, then by name.</summary>
    private static IEnumerable<T> Ordered<T>(IEnumerable<T> items, Func<T, PowerData> data) =>
        items.OrderBy(item => data(item).IsLocked).ThenBy(item => data(item).powerName, StringComparer.Ordinal);

    private void BuildSelection()
    {
        if (_availablePortraits.Count == 0)
            return;

        var chosen = Powers?.Power ?? PowerType.none;
        var match = _availablePortraits.Find(card => card.PowerData.powerType == chosen);
        foreach (var card in _availablePortraits)
            card.IsSelected = card == match;
        // Set before Activate, because the panel compares its card with this field to decide
        // whether the select button can be pressed.
        _selectedPortrait = match;
        // When no card matches the chosen power, the first one comes to the front but stays
        // unselected.
        Activate(match ?? _availablePortraits[0]);
        if (UseNewHero)
            selectHand?.SetActive(match is null);
    }

    private void BuildHeroView()
    {
        if (_heroView is not null)
        {
            // Closing the screen only switches the view off, so the figures it has made are
            // reused.
            _heroView.Object.SetActive(true);
            return;
        }

        if (heroViewTemplate is null)
            return;

        _heroView = heroViewTemplate.Instantiate().Get<HeroView>();
        heroFullImage.Texture = _heroView?.TargetTexture;
    }

    private void Activate(HeroPortrait card)
    {
        foreach (var portrait in _availablePortraits)
            portrait.IsActive = portrait == card;
        _activePortrait = card;
        RefreshHeroPanel(card);
    }

    private void SelectActive()
    {
        if (_activePortrait is not { } active)
            return;

        foreach (var portrait in _availablePortraits)
            portrait.IsSelected = portrait == active;
        _selectedPortrait = active;
        // BuildSelection reads this choice back at the next opening; the marks above change only
        // the screen.
        Powers?.Power = active.PowerData.powerType;
        RefreshHeroPanel(active);
        selectHand?.SetActive(false);
    }

    private void RefreshHeroPanel(HeroPortrait card)
    {
        var data = card.PowerData;
        int level = data.CurrentLevel;
        currentLevel.Text = LevelText(level);
        heroName.Text = powerName.Text = data.GetPowerName();
        powerDescription.Text = data.GetPowerDescription();
        if (data.GetPower(true) is { } power)
        {
            // With the default factor and template, a multiplier of 1.2 shows as 1.2 × 10 = 12.
            // Without a power the previous numbers stay.
            currentAttack.Text = string.Format(CultureInfo.InvariantCulture, attackTemplate, power.CurrentDamageMultiplier * attackMultiplier);
            currentDefense.Text = string.Format(CultureInfo.InvariantCulture, defenseTemplate, power.CurrentHealthMultiplier * defenseMultiplier);
        }

        levelBarText.Text = LevelText(level);
        bool selected = card == _selectedPortrait;
        selectButton.Interactable = !selected;
        selectButtonText.Text = Localization.GetTranslation(selected ? SelectButtonSelectionOnKey : SelectButtonSelectionOffKey);
        RefreshLevelUpButton(data);

        bool locked = data.IsLocked;
        buttonsRoot.SetActive(!locked);
        levelBarRoot.SetActive(!locked);
        missionDescription.Object.SetActive(locked);
        missionProgressionRoot.SetActive(locked);
        if (data.MissionToUnlock is { } mission)
        {
            missionDescription.Text = mission.GetMissionDescription();
            missionProgressionBar.FillAmount = mission.MissionPercent;
            missionProgressionText.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", mission.CurrentValue, mission.valueToReach);
        }

        _heroView?.Refresh(data);
        // The setter also refreshes the card, so its level and goal keep up with the panel.
        card.IsLocked = locked;
    }

    private void RefreshLevelUpButton(PowerData data)
    {
        int cost = data.CurrentCost();
        levelUpButton.Interactable = CurrencyValue >= cost;
        levelUpCost.Text = string.Format(CultureInfo.InvariantCulture, levelUpTemplate, cost);
    }

    private void LevelUp()
    {
        if (_activePortrait?.PowerData is not { } data)
            return;

        // Read before LevelUp, so that the charge and the analytics record carry the same price.
        int cost = data.CurrentCost();
        if (CurrencyValue < cost)
            return;

        _playerModel.ChangeCurrency(levelUpCurrency, -cost, new TransactionInfo(Placement(data.powerType)));
        data.LevelUp();
        _animator?.SetTrigger(LevelUpTrigger);
        // Only the button is redrawn here; the level, attack and defence texts change through
        // LevelUpStat.
        RefreshLevelUpButton(data);
        QxAnalyticsManager.instance?.Upgrade(
            UpgradeItem.heroes, data.powerType.ToString(), data.CurrentLevel, cost, TransactionCurrency.coins, CurrencyValue);
    }

    /// <summary>
    /// Relies on the placements from hero_upgrade_earth onwards following PowerType's order: a type
    /// numbered 1 gives hero_upgrade_earth itself, and one numbered 3 the placement two further on.
    /// </summary>
    private static TransactionPlacement Placement(PowerType type) =>
        type == PowerType.none ? TransactionPlacement.NULL : TransactionPlacement.hero_upgrade_earth + ((int)type - 1);
}
