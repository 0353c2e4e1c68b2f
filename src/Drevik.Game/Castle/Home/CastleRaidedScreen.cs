using System.Globalization;
using Drevik.Game.Castle.Raid;

namespace Drevik.Game.Castle.Home;

/// <summary>Tells the player who raided the castle and what they took, and offers to raid them back.</summary>
public sealed class CastleRaidedScreen : UIScreen
{
    internal Image opponentImage = null!;
    internal Label opponentNameText = null!, stolenCurrencyText = null!, rVRaidBackText = null!, raidBackText = null!;
    internal Button closeButton = null!, raidBackButton = null!, rvRaidButton = null!, continueButton = null!;
    internal Button? overlayButton;

    /// <summary>Asks for the video on the free raid back.</summary>
    internal RedodeRV RV = null!;

    [Inject] private readonly RaidedInfo raidedInfo = null!;
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject] private readonly RaidConfigData raidConfigData = null!;

    /// <summary>{0} is the amount, {1} the sprite's name.</summary>
    private string stolenCurrencyLabel = "";

    public event Action? OnRaidBack;

    protected override void OnCreated()
    {
        // Upper case would spoil the tags, so only the translated words are raised.
        stolenCurrencyLabel = Localization.GetTranslation("raid-stolen").ToUpperInvariant() + " {0}<sprite name={1}>";
        rVRaidBackText.Text = "<sprite=3> " + Localization.GetTranslation("free-raid-back").ToUpperInvariant();
        raidBackText.Text = "<sprite=2> " + Localization.GetTranslation("raid-back").ToUpperInvariant();

        closeButton.Clicked += UI_Close;
        overlayButton?.Clicked += UI_Close;
        continueButton.Clicked += UI_Close;
        raidBackButton.Clicked += RaidBack;
        rvRaidButton.Clicked += VideoRaidBack;
    }

    protected override void OnOpened()
    {
        var raider = raidedInfo.OpponentProfileInfo;
        opponentImage.Sprite = raider?.Avatar;
        opponentNameText.Text = raider?.Nickname ?? "";
        stolenCurrencyText.Text = string.Format(
            CultureInfo.InvariantCulture, stolenCurrencyLabel, raidedInfo.StolenCurrency, raidConfigData.StolenCurrency.FontSpriteName);

        // One way on: a free raid back for a video, else a raid back for a player who has the knights, else carry on.
        bool video = Tessaline.IsRewardedVideoAvailable();
        bool enough = playerModel.GetCurrencyValue(raidConfigData.UnitCurrency) >= raidConfigData.MinUnitForRaid;
        rvRaidButton.Object.SetActive(video);
        raidBackButton.Object.SetActive(!video && enough);
        continueButton.Object.SetActive(!video && !enough);
    }

    private void RaidBack()
    {
        UI_Close();
        OnRaidBack?.Invoke();
    }

    private void VideoRaidBack() => RV.Request(
        success =>
        {
            if (!success)
                return;

            // The video fills the castle to the town hall's capacity; a player already past it keeps what they have.
            var units = raidConfigData.UnitCurrency;
            int missing = UnitCapacity.Of(buildingConfigData, playerModel) - playerModel.GetCurrencyValue(units);
            if (missing > 0)
                playerModel.ChangeCurrency(units, missing, TransactionInfo.Unit);
            RaidBack();
        },
        "RaidMoreUnits");
}
