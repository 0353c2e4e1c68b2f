namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>Shows the prize a spin has just paid; claiming it readies the wheel for its next spin.</summary>
public sealed class WheelSystemPrizePopup : UIScreen<WheelSystemPrizePopup.WheelSystemPopupProperties>
{
    internal Label resultText = null!;
    internal Image resultIcon = null!;
    internal Button quitButton = null!;

    [Inject] private readonly SignalHub _signalHub = null!;

    public sealed class WheelSystemPopupProperties : IScreenProperties
    {
        public required WheelPrize Prize { get; init; }

        public SpinningWheelRewardType RewardType { get; init; }
    }

    /// <summary>The amount with its thousands set apart, after an "x" for all but coins and the jackpot.</summary>
    public static string AmountText(int amount, SpinningWheelRewardType type) =>
        (type is SpinningWheelRewardType.Coin or SpinningWheelRewardType.Jackpot ? "" : "x") + DigitGroups.Of(amount);

    protected override void OnCreated() => quitButton.Clicked += Quit;

    protected override void OnOpening()
    {
        resultText.Text = AmountText(Properties.Prize.reward.Amount, Properties.RewardType);
        if (Properties.Prize.icon is { } icon)
            resultIcon.Sprite = icon;
    }

    private void Quit()
    {
        _signalHub.Get<WheelPrizeClaimed>().Dispatch();
        UI_Close();
    }
}
