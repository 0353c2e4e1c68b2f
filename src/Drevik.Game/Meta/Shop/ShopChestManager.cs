using System.Globalization;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Meta.Shop;

/// <summary>
/// The shop's free chest: free once its timer on the local clock has run out, and opening it restarts the timer. The drawn
/// rewards are kept until they are claimed, so that a chest opened as the game closes is still there at the next start.
/// </summary>
public sealed class ShopChestManager : IInjected
{
    public const string NEXT_FREE_CHEST_TIME = "next_free_chest_time";

    /// <summary>The rewards of a chest opened and not claimed yet: currency ids and amounts.</summary>
    public const string KeptRewardsKey = "shop_chest_kept_rewards";

    public const string NotificationId = "freeChest";

    private DateTime nextFreeChestTime;

    [Inject] private readonly ShopChestSettings _shopChestSettings = null!;
    [Inject] private readonly MobileNotificationManager _notificationManager = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;

    /// <summary>Whether a chest was opened and its rewards not claimed: it waits, free, in the shop.</summary>
    public bool HasKeptChest => KeptRewards().Count > 0;

    public void OnInjected()
    {
        if (StoredDate.Read(NEXT_FREE_CHEST_TIME) is { } stored)
            nextFreeChestTime = stored.Kind == DateTimeKind.Utc ? stored.ToLocalTime() : stored;
        else
            SetTimer(Clock.Now);

        // Further off than a whole wait means that the calendar went back: the chest waits one wait from now, not a year.
        if (GetSecondsLeft() > _shopChestSettings.secondsToOpen)
            SetTimer(Clock.Now.AddSeconds(_shopChestSettings.secondsToOpen));
    }

    /// <summary>Seconds until the chest is free; zero or less while it is.</summary>
    public double GetSecondsLeft() => (nextFreeChestTime - Clock.Now).TotalSeconds;

    public void SetTimer(DateTime time)
    {
        nextFreeChestTime = time;
        if (time > Clock.Now)
            ScheduleNotification();
        StoredDate.Write(NEXT_FREE_CHEST_TIME, time);
        Preferences.Flush();
    }

    /// <summary>
    /// The chest's coins and gems. A kept chest gives its own rewards again; otherwise the timer restarts and fresh ones are
    /// drawn, kept in the same save as the timer.
    /// </summary>
    public List<Reward> GetChestRewards()
    {
        if (KeptRewards() is { Count: > 0 } kept)
            return kept;

        var rewards = new List<Reward>
        {
            new(_shopChestSettings.ChestCoinsReward.Currency, _shopChestSettings.ChestCoinsReward.GetAmount(-1f)),
            new(_shopChestSettings.ChestGemsReward.Currency, _shopChestSettings.ChestGemsReward.GetAmount(-1f)),
        };
        Preferences.SetString(KeptRewardsKey, string.Join(';', rewards.Select(reward =>
            string.Create(CultureInfo.InvariantCulture, $"{reward.CurrencyData.Uid} {reward.Amount}"))));
        SetTimer(Clock.Now.AddSeconds(_shopChestSettings.secondsToOpen));
        return rewards;
    }

    /// <summary>The chest's rewards were paid: it is not kept any longer. Saved with the payment, at the frame's end.</summary>
    public void RewardsClaimed() => Preferences.Delete(KeptRewardsKey);

    public void ScheduleNotification()
    {
        if (!_notificationManager.IsAutorizationGranted)
            return;

        var seconds = (int)Math.Round(GetSecondsLeft(), MidpointRounding.ToEven);
        _notificationManager.CreateNotification(
            NotificationId, Localization.GetTranslation("SHOP_CHEST_TITLE"), Localization.GetTranslation("SHOP_CHEST_NOTIFICATION"), seconds);
    }

    private List<Reward> KeptRewards()
    {
        var rewards = new List<Reward>();
        foreach (var entry in Preferences.GetString(KeptRewardsKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(' ');
            if (parts.Length == 2
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
                && _currencyConfigData.GetCurrencyById(parts[0]) is { } currency)
            {
                rewards.Add(new Reward(currency, amount));
            }
        }

        return rewards;
    }
}
