using System.Globalization;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>
/// The wheel's bookkeeping: one free spin a day on the local clock, then a video spin that doubles the prize, then any number
/// that triple it.
/// </summary>
public sealed class LuckyWheelManager : Component
{
    public const string LastFreeSpinKey = "lucky_wheel_last_free_spin_time";
    public const string UsedRVKey = "lucky_wheel_used_rv";
    public const string SpinTutorialKey = "lucky_wheel_spin_tutorial";
    public const int SECONDS_TO_FREE_SPIN = 86400;

    /// <summary>The prize of a spin that has begun and is not paid yet: its kind and amount.</summary>
    public const string KeptPrizeKey = "lucky_wheel_kept_prize";

    private DateTime lastFreeSpinTime;

    public static bool FeatureEnabled => Tessaline.GetItemOrDefault<LuckyWheelSettings>().enabled;

    public static bool FeatureUnlocked =>
        FeatureEnabled && QxPlayerData.levelIndex >= Tessaline.GetItemOrDefault<LuckyWheelSettings>().unlockLevel;

    public DateTime LastFreeSpinTime => lastFreeSpinTime;

    /// <summary>Strictly more than a day since the last free spin.</summary>
    public bool IsFreeSpinAvailable => (Clock.Now - lastFreeSpinTime).TotalSeconds > SECONDS_TO_FREE_SPIN;

    /// <summary>Whether the wheel still shows the hint to spin; the next saving write stores a change.</summary>
    public bool IsSpinTutorial
    {
        get => Preferences.GetInt(SpinTutorialKey) == 0;
        set => Preferences.SetInt(SpinTutorialKey, value ? 0 : 1);
    }

    /// <summary>Until the next free spin is due.</summary>
    public TimeSpan TimeToFreeSpin => lastFreeSpinTime.AddSeconds(SECONDS_TO_FREE_SPIN) - Clock.Now;

    public void UsedFree()
    {
        lastFreeSpinTime = Clock.Now;
        Preferences.SetInt(UsedRVKey, 0);
        StoredDate.Write(LastFreeSpinKey, lastFreeSpinTime);
        Preferences.Flush();
    }

    public void UsedRV()
    {
        Preferences.SetInt(UsedRVKey, Preferences.GetInt(UsedRVKey) + 1);
        Preferences.Flush();
    }

    public WheelState GetState() =>
        IsFreeSpinAvailable ? WheelState.Free : Preferences.GetInt(UsedRVKey) <= 0 ? WheelState.RV : WheelState.RVMore;

    /// <summary>
    /// "{0}h {1}m" of the time left to the next free spin, counted from just after the present instant: a frame reads one
    /// time throughout, so the spin and the widget that follows it see the same clock, yet a whole day is no longer left.
    /// </summary>
    public string FreeSpinCountdown()
    {
        var left = TimeToFreeSpin;
        if (left <= TimeSpan.Zero)
            return "";
        left -= TimeSpan.FromTicks(1);
        return $"{(int)left.TotalHours}h {left.Minutes}m";
    }

    protected override void OnWake() => Load();

    /// <summary>Reads the last free spin; without one, two days ago, so that a spin is due at once.</summary>
    /// <summary>A spin stamped ahead of now means that the calendar went back: the next free spin is one wait from now.</summary>
    public void Load() => lastFreeSpinTime = StoredDate.Read(LastFreeSpinKey) is { } stored
        ? (stored > Clock.Now ? Clock.Now : stored)
        : Clock.Now.AddSeconds(-2 * SECONDS_TO_FREE_SPIN);

    /// <summary>The prize of a spin that was not paid, as the game was closed while the wheel turned.</summary>
    public Reward? KeptPrize
    {
        get
        {
            var parts = Preferences.GetString(KeptPrizeKey).Split(' ');
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
                && Enum.IsDefined((RewardType)type))
            {
                return new Reward((RewardType)type, amount);
            }

            return null;
        }
    }

    /// <summary>Holds a spin's prize until it is paid, in the same save as the spin it was drawn for.</summary>
    public void KeepPrize(Reward prize)
    {
        Preferences.SetString(KeptPrizeKey, FormattableString.Invariant($"{(int)prize.rewardType} {prize.Amount}"));
        Preferences.Flush();
    }

    /// <summary>Pays the kept prize, if there is one, and forgets it in the same save.</summary>
    public Reward? PayKeptPrize(SeasonPassManager seasonPass)
    {
        if (KeptPrize is not { } prize)
            return null;

        Preferences.Delete(KeptPrizeKey);
        seasonPass.ClaimReward(prize);
        return prize;
    }
}
