using System.Globalization;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>
/// The season: trophies won in it fill the milestones in order, and those won past the last one fill the banks. Its state
/// lives in the preferences, each group of writes saved at once.
/// </summary>
public sealed class SeasonPassManager : IInjected
{
    public const string StartTimeKey = "season_start_time";
    public const string CurrentIndexKey = "season_current_index";
    public const string MilestoneIndexKey = "season_current_milestone_index";
    public const string ProgressKey = "season_current_progress";
    public const string SavedProgressKey = "season_saved_progress";
    public const string BankFreeKey = "season_bank_free";
    public const string BankPremiumKey = "season_bank_premium";
    public const string FreeClaimedKey = "season_reward_free_claimed_milestone_";
    public const string PremiumClaimedKey = "season_reward_premium_claimed_milestone_";

    [Inject] private readonly SeasonPassSettings _settings = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly LeagueModel _leagueModel = null!;
    [Inject] private readonly LeagueManager _leagueManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public event Action? OnRewardClaimed;

    public event Action? OnProgressChanged;

    /// <summary>What the banks of the season that ended paid at this start, until the menus have shown it.</summary>
    public int BankedToShow { get; private set; }

    /// <summary>The minimum date while no season has started.</summary>
    public DateTime SeasonStartTime { get; private set; } = DateTime.MinValue;

    public void OnInjected()
    {
        if (_leagueModel.IsLoaded)
            Initialize();
        else
            _leagueModel.OnLoaded += Initialize;
    }

    public void Initialize()
    {
        _leagueModel.OnLoaded -= Initialize;
        if (ReadStartTime() is { } start)
        {
            SeasonStartTime = start;

            // A season that starts ahead of now means that the calendar went back: it runs its length from now instead.
            if (start > Clock.Now)
            {
                SeasonStartTime = Clock.Now;
                Preferences.SetString(StartTimeKey, SeasonStartTime.ToBinary().ToString(CultureInfo.InvariantCulture));
            }

            if (IsSeasonOver())
            {
                PayBanks();
                StartSeason();
            }
        }

        _leagueManager.OnClimbed += CalculateProgress;
    }

    public void StartSeason()
    {
        SeasonStartTime = Clock.Now;
        Preferences.SetInt(CurrentIndexKey, Preferences.GetInt(CurrentIndexKey) + 1);
        Preferences.SetString(StartTimeKey, SeasonStartTime.ToBinary().ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(MilestoneIndexKey, 0);
        Preferences.SetInt(ProgressKey, 0);
        Preferences.SetInt(SavedProgressKey, _leagueModel.GetPlayerScore());
        for (var i = 0; i < _settings.Milestones.Count; i++)
        {
            Preferences.SetInt(FreeClaimedKey + Key(i), 0);
            Preferences.SetInt(PremiumClaimedKey + Key(i), 0);
        }

        Preferences.Flush();
        CalculateProgress();
    }

    /// <summary>Counts the trophies won since the last count into milestones, and past the last one into the banks.</summary>
    public void CalculateProgress()
    {
        if (!_remoteConfigManager.IsReady)
            return;
        var meta = _remoteConfigManager.GetConfig<NewMetaSettings>();
        if (!meta.SeasonPassEnabled || QxPlayerData.levelIndex < meta.SeasonPassUnlockLevel)
            return;

        var score = _leagueModel.GetPlayerScore();
        long delta = (long)score - Preferences.GetInt(SavedProgressKey);
        long progress = Preferences.GetInt(ProgressKey);
        var index = Preferences.GetInt(MilestoneIndexKey);
        var premium = HasPremium();
        while (index < _settings.Milestones.Count)
        {
            long need = _settings.Milestones[index].ProgressRequired - progress;
            if (delta < need)
            {
                (progress, delta) = (progress + delta, 0);
                break;
            }

            Tessaline.TrackCustomEvent("season_pass_milestone_reached", new Dictionary<string, object>
            {
                ["milestone"] = index,
                ["level"] = QxPlayerData.levelIndex,
                ["premium"] = premium,
            });
            (index, progress, delta) = (index + 1, 0, delta - need);
        }

        if (delta >= 1)
        {
            AddToBank(BankFreeKey, delta * _settings.BankFreeMultiplier);
            AddToBank(BankPremiumKey, delta * _settings.BankPremiumMultiplier);
        }

        Preferences.SetInt(MilestoneIndexKey, index);
        Preferences.SetInt(ProgressKey, int.CreateSaturating(progress));
        Preferences.SetInt(SavedProgressKey, score);
        Preferences.Flush();
        OnProgressChanged?.Invoke();
    }

    /// <summary>Strictly after the start plus the season's length; with no season started, always.</summary>
    public bool IsSeasonOver() =>
        SeasonStartTime == DateTime.MinValue || Clock.Now > SeasonStartTime.AddDays(_settings.DaysDuration);

    /// <summary>Moves the start so that the season ends that many minutes from now.</summary>
    public void SkipToEnd(int minutesLeft)
    {
        SeasonStartTime = Clock.Now.AddDays(-_settings.DaysDuration).AddMinutes(minutesLeft);
        Preferences.SetString(StartTimeKey, SeasonStartTime.ToBinary().ToString(CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    public int GetCurrentMilestoneIndex() => Preferences.GetInt(MilestoneIndexKey);

    public int GetCurrentProgress() => Preferences.GetInt(ProgressKey);

    public int GetPlayerProgress() => _leagueModel.GetPlayerScore();

    /// <summary>Every season carries its premium track, from the first one on.</summary>
    public bool HasPremium() => Preferences.GetInt(CurrentIndexKey) > 0;

    public int GetBankedFree() => Preferences.GetInt(BankFreeKey);

    public int GetBankedPremium() => Preferences.GetInt(BankPremiumKey);

    public int GetBankedTotal() => int.CreateSaturating((long)GetBankedFree() + (HasPremium() ? GetBankedPremium() : 0));

    /// <summary>Takes what the banked screen should show, once.</summary>
    public int TakeBankedToShow()
    {
        var amount = BankedToShow;
        BankedToShow = 0;
        return amount;
    }

    /// <summary>Pays the free bank in the bank currency and empties it, in one save; answers what it paid.</summary>
    public int CollectBankFree() => CollectBank(BankFreeKey);

    /// <summary>The same for the premium bank, which pays only with the premium track.</summary>
    public int CollectBankPremium() => HasPremium() ? CollectBank(BankPremiumKey) : 0;

    public void ResetBankFree() => ResetBank(BankFreeKey);

    public void ResetBankPremium() => ResetBank(BankPremiumKey);

    public bool IsRewardFreeClaimed(int milestoneIndex) => Preferences.GetInt(FreeClaimedKey + Key(milestoneIndex)) > 0;

    public bool IsRewardPremiumClaimed(int milestoneIndex) => Preferences.GetInt(PremiumClaimedKey + Key(milestoneIndex)) > 0;

    public void TryClaimRewardFree(int milestoneIndex) =>
        Claim(FreeClaimedKey, milestoneIndex, _settings.Milestones[milestoneIndex].RewardsFree);

    public void TryClaimRewardPremium(int milestoneIndex) =>
        Claim(PremiumClaimedKey, milestoneIndex, _settings.Milestones[milestoneIndex].RewardsPremium);

    public void ClaimRewards(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            ClaimReward(reward);
        OnRewardClaimed?.Invoke();
    }

    /// <summary>Pays one reward: in its currency when the catalogue names one, else as an upgrade level.</summary>
    public void ClaimReward(Reward reward)
    {
        var info = _settings.GetRewardInfo(reward.rewardType);
        if (info.currencyData is { } currency)
            _playerModel.ChangeCurrency(currency, reward.Amount, TransactionInfo.SeasonPassReward);
        else if (reward.rewardType == RewardType.UpgradeDefence)
            QxPlayerData.defense += reward.Amount;
        else if (reward.rewardType == RewardType.UpgradeAttack)
            QxPlayerData.attack += reward.Amount;
    }

    public bool HasUnclaimedRewards()
    {
        var premium = HasPremium();
        for (var i = 0; i < GetCurrentMilestoneIndex(); i++)
        {
            if (!IsRewardFreeClaimed(i) || (premium && !IsRewardPremiumClaimed(i)))
                return true;
        }

        return GetBankedFree() > 0 || (premium && GetBankedPremium() > 0);
    }

    /// <summary>The first reached milestone whose free group waits to be claimed; the current one when there is none.</summary>
    public int GetLastUnclaimedIndex()
    {
        var current = GetCurrentMilestoneIndex();
        for (var i = 0; i < current; i++)
        {
            if (!IsRewardFreeClaimed(i))
                return i;
        }

        return current;
    }

    public int GetAdditionalUnitsNum() => HasPremium() ? _settings.AdditionalPremiumUnits : 0;

    private static string Key(int milestoneIndex) => milestoneIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>An unreadable date counts as no season, so a damaged value starts a fresh one instead of failing.</summary>
    private static DateTime? ReadStartTime() =>
        Preferences.GetString(StartTimeKey).Length == 0 ? null : StoredDate.Read(StartTimeKey) ?? DateTime.MinValue;

    private static void AddToBank(string key, long amount) =>
        Preferences.SetInt(key, int.CreateSaturating(Preferences.GetInt(key) + amount));

    /// <summary>
    /// Pays what the ended season's banks hold in the same step that empties them, so that closing the game in between
    /// loses nothing.
    /// </summary>
    private void PayBanks()
    {
        var total = GetBankedTotal();
        Preferences.SetInt(BankFreeKey, 0);
        Preferences.SetInt(BankPremiumKey, 0);
        if (total > 0)
            _playerModel.ChangeCurrency(_settings.BankCurrency, total, TransactionInfo.SeasonPassReward);
        Preferences.Flush();
        BankedToShow += total;
        OnProgressChanged?.Invoke();
    }

    private int CollectBank(string key)
    {
        var amount = Preferences.GetInt(key);
        if (amount <= 0)
            return 0;
        Preferences.SetInt(key, 0);
        _playerModel.ChangeCurrency(_settings.BankCurrency, amount, TransactionInfo.SeasonPassReward);
        Preferences.Flush();
        OnProgressChanged?.Invoke();
        return amount;
    }

    private void ResetBank(string key)
    {
        Preferences.SetInt(key, 0);
        Preferences.Flush();
        OnProgressChanged?.Invoke();
    }

    private void Claim(string key, int milestoneIndex, IEnumerable<Reward> rewards)
    {
        Preferences.SetInt(key + Key(milestoneIndex), 1);
        ClaimRewards(rewards);
    }
}
