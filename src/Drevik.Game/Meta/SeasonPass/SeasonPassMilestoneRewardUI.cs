using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>One reward of a milestone: its icon and amount, and the icons that fly from it when it is claimed.</summary>
public sealed class SeasonPassMilestoneRewardUI : Component
{
    internal Image icon = null!;
    internal Label amount = null!;

    /// <summary>The most icons one claim flies.</summary>
    internal int maxDooberCount = 100;

    internal float dooberBurstDuration = 1f;

    [Inject] private readonly SignalHub _signalHub = null!;

    public Reward? reward { get; private set; }

    public void Show(Reward shown, SeasonPassSettings settings)
    {
        reward = shown;
        amount.Text = DigitGroups.Of(shown.Amount);
        icon.Sprite = settings.GetRewardInfo(shown.rewardType).iconSprite;
        Object.SetActive(true);
    }

    public void Hide()
    {
        reward = null;
        Object.SetActive(false);
    }

    /// <summary>Flies the reward's currency to its balance; a reward paid in no currency, such as an upgrade, flies nothing.</summary>
    public void PlayDoober(SeasonPassSettings settings)
    {
        if (reward is null || settings.GetRewardInfo(reward.rewardType).currencyData is not { DooberSprite: not null } currency)
            return;
        var payload = new DooberPayload<RectTransform, CurrencyData>(currency.DooberSprite, new(80f), icon.Rect, currency)
        {
            DooberReachedTarget = _ => currency.DooberFeedback?.Play(),
        };
        _signalHub.Get<DooberBurstSignal>().Dispatch(payload, DooberCount(reward.Amount), dooberBurstDuration);
    }

    public int DooberCount(int rewardAmount) => Math.Min(rewardAmount, maxDooberCount);
}
