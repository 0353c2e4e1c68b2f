/*
 * Enabling the offer fixes the price for the current level and leaves the button usable only if
 * the coins cover it. A tap starts the spawn on the classic screen, spends the gems and turns the
 * button off, which the next enabling may undo.
 */
using Drevik.Game.Level.Screens;

namespace Drevik.Game.Battle.Boosts;

/// <summary>The offer of extra knights for gems before a level; the price grows with the level.</summary>
public sealed class GoodGuyBoostWithGems : Component
{
    internal Label unitAmountText = null!, costText = null!;
    internal Button button = null!;

    /// <summary>Pulses while the player can pay.</summary>
    internal SceneObject? uiScaleWave;

    /// <summary>
    /// Set in OnEnable, so a tap charges the price that was shown.
    /// </summary>
    private int _cost;

    public int Cost => _cost;

    /// <summary>
    /// With cost 100 and 10 more per level, level 5 costs 100 + 5 * 10 = 150.
    /// </summary>
    public static int PriceAt(UnitsWithGemsSettings settings, int level) => settings.cost + level * settings.costIncreasePerLevel;

    public void ButtonTapped()
    {
        var settings = Tessaline.GetItemOrDefault<UnitsWithGemsSettings>();
        // The coins may have changed since the offer appeared; without a screen to spawn the
        // units, nothing is charged.
        if (QxPlayerData.coins < _cost || ClassicScreen.view is not { } screen)
            return;

        StartRoutine(screen.Spawn_Units_CR(settings.amountOfUnits));
        QxPlayerData.SpendGems(_cost, TransactionInfo.NotUsed);
        button.Interactable = false;
        uiScaleWave?.SetActive(false);
    }

    protected override void OnWake() => button.Clicked += ButtonTapped;

    protected override void OnEnable()
    {
        var settings = Tessaline.GetItemOrDefault<UnitsWithGemsSettings>();
        unitAmountText.Text = "+" + DigitGroups.Of(settings.amountOfUnits);
        _cost = PriceAt(settings, QxPlayerData.levelIndex);
        costText.Text = DigitGroups.Of(_cost);
        bool affordable = QxPlayerData.coins >= _cost;
        button.Interactable = affordable;
        uiScaleWave?.SetActive(affordable);
    }
}
