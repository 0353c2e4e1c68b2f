using Drevik.Game.Battle.Rewards;
using static Drevik.Game.Castle.Raid.LevelFinishRewards;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>
/// The result of a level that ended in a raid: the stars, and one cell per currency won. The rewards are paid as the screen
/// opens, so leaving early loses nothing; the balances at the top then count up to them.
/// </summary>
public sealed partial class LevelFinishedScreenZun : UIScreen
{
    /// <summary>The multiplier bar; its close control is the next button, which it hides while a video is asked for.</summary>
    internal BonusRVScript? _bonusRV;

    /// <summary>On the multiplier's claim button: the video, or an ad-skip token in its place.</summary>
    internal Meta.AdSkips.RedodeRV _rv = null!;
    internal Button _nextButton = null!;

    /// <summary>Inactive; its copies go beside it.</summary>
    internal RewardCell _rewardCellTemplate = null!;

    /// <summary>One for each star that can be earned.</summary>
    internal QxTweenAnimationAbstract[] _starShowAnimations = [];
    internal CurrencyBar[] _currencyBars = [];

    /// <summary>How many steps a balance counts up in for one reward. At least 1.</summary>
    internal int _maxDoobersAtOnce = 10;
    internal DooberElement? _coinDooberPrefab;
    internal FeedbackData? _showFeedback;
    /// <summary>Hidden until the screen is in place, then shown, which throws it.</summary>
    internal SceneObject? _confetti;
    internal Label _stolenLabel = null!;

    [Inject] private readonly LevelFinishRewards _levelFinishRewards = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly RaidConfigData _raidConfigData = null!;
    [Inject] private readonly RaidInfo _raidInfo = null!;
    [Inject] private readonly OwedLevelRewards _owedRewards = null!;
    [Inject] private readonly GameInfo _gameInfo = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private readonly List<Reward> _rewards = [];
    private readonly List<RewardCell> _rewardCells = [];

    /// <summary>Raised once the screen has closed itself and the player has left the leaderboard that follows it.</summary>
    public event Action? OnNext;

    /// <summary>The rewards of this level end, one per currency, in the order shown.</summary>
    public IReadOnlyList<Reward> Rewards => _rewards;

    protected override void OnOpening()
    {
        var opponent = _raidInfo.OpponentProfileInfo;
        _stolenLabel.Text = Tessaline.GetItemOrDefault<NewMetaSettings>().ForceMatchmakingScreen && opponent is { } profile
            ? Localization.GetTranslation("raid-stolen-from").Replace("{0}", profile.Nickname, StringComparison.Ordinal)
            : Localization.GetTranslation("raid-stolen");
        Array.Find(_currencyBars, bar => bar.CurrencyData.Uid == CurrencyData.Star)?.Object.SetActive(false);
        _confetti?.SetActive(false);
        _showFeedback?.Play();
        UpdateCurrencyBars();
        FillRewards();
        CreateRewardCells();
        AnimateStars();
        _bonusRV?.Show(1f, OnRvButtonTapped);
    }

    protected override void OnOpened() => _confetti?.SetActive(true);

    protected override void OnClosing()
    {
        foreach (var cell in _rewardCells)
            cell.Object.Destroy();
        _rewardCells.Clear();
        _rewards.Clear();
    }

    protected override void OnEnable() => _nextButton.Clicked += NextButtonClicked;

    protected override void OnDisable() => _nextButton.ClearListeners();

    private void NextButtonClicked()
    {
        UI_Close();
        Tessaline.HideBanner();
        if (_uiFrame.Open<RaidLeaderboardScreenZun>() is { } leaderboard)
            leaderboard.OnContinue += FinishScreen;
        else
            OnNext?.Invoke();
    }

    /// <summary>The player has watched the climb on the leaderboard.</summary>
    private void FinishScreen()
    {
        _uiFrame.GetScreen<RaidLeaderboardScreenZun>()?.OnContinue -= FinishScreen;
        _uiFrame.TryClose<RaidLeaderboardScreenZun>();
        OnNext?.Invoke();
    }

    private void UpdateCurrencyBars()
    {
        foreach (var bar in _currencyBars)
            bar.UpdateAmount(_playerModel.GetCurrencyValue(bar.CurrencyData));
    }

    /// <summary>What the level stored as owed when it was won; worked out afresh for a screen opened without a won level.</summary>
    private void FillRewards() =>
        _rewards.AddRange(_owedRewards.Any
            ? _owedRewards.Read()
            : _levelFinishRewards.Earned(-1, _playerModel, _raidInfo, _raidConfigData.StolenCurrency));

    private void CreateRewardCells()
    {
        foreach (var reward in _rewards)
        {
            var cell = _rewardCellTemplate.Object.Instantiate(_rewardCellTemplate.Object.Parent).Get<RewardCell>();
            cell.Object.SetActive(true);
            _rewardCells.Add(cell);
            cell.SetupReward(reward.CurrencyData.Icon, reward.Amount);
            StartRoutine(AddRewardsAnimated(cell, reward, reward.Amount, new TransactionInfo(TransactionPlacement.level_end)));
        }

        // Credited above in this frame, so the debt and the payment are stored together.
        _owedRewards.Settle();
    }

    private void AnimateStars()
    {
        for (int i = 0; i < _starShowAnimations.Length; i++)
        {
            _starShowAnimations[i].SetBeginStateImmediately();
            if (i < _gameInfo.StarsEarned)
                _starShowAnimations[i].SetEndState(i * 0.5f);
        }
    }
}
