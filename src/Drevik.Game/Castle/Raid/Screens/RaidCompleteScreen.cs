using System.Globalization;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>The end of a castle raid: a flattened village or knights run out, and the loot. The raid pays it on continue.</summary>
public sealed class RaidCompleteScreen : UIScreen
{
    internal Button continueButton = null!;
    internal CurrencyData stolenCurrencyData = null!;

    /// <summary>Its text on the template is the format, with {0} for the sprite's name and {1} for the loot.</summary>
    internal Label stolenCurrencyText = null!;

    internal FeedbackData? openFeedbackData;
    internal SceneObject[] victoryGroup = [], noMoreUnitGroup = [];

    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly RaidBuildingManager buildingManager = null!;

    private string stolenCurrencyLabel = "";

    public event Action? OnContinue;

    protected override void OnCreated()
    {
        stolenCurrencyLabel = stolenCurrencyText.Text;
        continueButton.Clicked += () => OnContinue?.Invoke();
    }

    protected override void OnOpening()
    {
        openFeedbackData?.Play();
        bool victory = buildingManager.GetAllBuildings().All(building => building.Hp <= 0f);
        foreach (var part in victoryGroup)
            part.SetActive(victory);
        foreach (var part in noMoreUnitGroup)
            part.SetActive(!victory);

        stolenCurrencyText.Text = string.Format(
            CultureInfo.InvariantCulture, stolenCurrencyLabel, stolenCurrencyData.FontSpriteName, raidInfo.StolenCurrency);
        continueButton.Object.SetActive(true);
    }
}
