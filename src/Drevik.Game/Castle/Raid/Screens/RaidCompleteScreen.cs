using System.Globalization;
using Drevik.Game.Meta.Multiplier;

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
    internal RvMultiplierController rvMultiplier = null!;
    internal float delayBeforeMultiplier = 0.8f;

    /// <summary>Says what the loot was multiplied by; hidden until it was.</summary>
    internal Label multiplierText = null!;

    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly RaidBuildingManager buildingManager = null!;
    [Inject] private readonly RaidConfigData raidConfigData = null!;

    private string stolenCurrencyLabel = "";

    public event Action? OnContinue;

    protected override void OnCreated()
    {
        stolenCurrencyLabel = stolenCurrencyText.Text;
        continueButton.Clicked += () => OnContinue?.Invoke();
        rvMultiplier.OnMultiplied += OnMultiplied;
        rvMultiplier.OnCancel += OnCancel;
    }

    protected override void OnOpening()
    {
        openFeedbackData?.Play();
        bool victory = buildingManager.GetAllBuildings().All(building => building.Hp <= 0f);
        foreach (var part in victoryGroup)
            part.SetActive(victory);
        foreach (var part in noMoreUnitGroup)
            part.SetActive(!victory);

        ShowStolen();
        multiplierText.Object.SetActive(false);
        rvMultiplier.Close();

        // With a video to watch, the multiplier comes first, and declining it is what goes on.
        bool video = Tessaline.IsRewardedVideoAvailable();
        continueButton.Object.SetActive(!video);
        if (video)
            StartRoutine(ShowMultiplierLater());
    }

    private IEnumerator ShowMultiplierLater()
    {
        yield return Wait.Seconds(delayBeforeMultiplier);
        rvMultiplier.Show(() => raidInfo.StolenAmount, raidConfigData.RvMultipliers);
    }

    /// <summary>The loot grows by the multiplier, rounded up; the raid pays the part it added apart.</summary>
    private void OnMultiplied(float multiplier)
    {
        float stolen = raidInfo.StolenCurrency;
        int multiplied = (int)MathF.Ceiling(stolen * multiplier);
        raidInfo.RvStolenCurrency = (int)(multiplied - stolen);
        raidInfo.SetStolenCurrency(multiplied);
        rvMultiplier.Close();
        ShowStolen();
        multiplierText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", multiplier);
        multiplierText.Object.SetActive(true);
        continueButton.Object.SetActive(true);
    }

    private void OnCancel()
    {
        rvMultiplier.Close();
        OnContinue?.Invoke();
    }

    private void ShowStolen() => stolenCurrencyText.Text = string.Format(
        CultureInfo.InvariantCulture, stolenCurrencyLabel, stolenCurrencyData.FontSpriteName, raidInfo.StolenCurrency);
}
