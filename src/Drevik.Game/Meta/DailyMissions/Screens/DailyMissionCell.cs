using System.Globalization;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Meta.DailyMissions.Screens;

/// <summary>
/// One mission on the daily-missions screen: its icon, text, progress and reward, the claimed look, and the panel that
/// offers to swap an unfinished mission for another after a video.
/// </summary>
public sealed class DailyMissionCell : Component
{
    public const string SkipPlacement = "SkipDailyMission";

    /// <summary>How long the count takes to climb to the progress made since the last look.</summary>
    private const float ProgressSeconds = 0.4f;

    internal Image _missionIcon = null!;
    internal Label _rewardDescription = null!;
    internal Label _currentMissionProgressLabel = null!;
    internal Image _currentMissionProgressBar = null!;
    internal RectTransform _dooberOrigin = null!;

    /// <summary>Its end state shows the panel with the keep and skip buttons.</summary>
    internal QxTweenAnimationAbstract _replaceMissionTransition = null!;

    internal Button _replaceButton = null!;
    internal Button _keepButton = null!;
    internal Button _skipButton = null!;
    internal RedodeRV _rv = null!;
    internal Label _rewardAmount = null!;
    internal Image _rewardIcon = null!;
    internal SceneObject _rewardRoot = null!;
    internal SceneObject[] _readyToClaimRoots = [];
    internal SceneObject[] _claimedRoots = [];

    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    private Mission _currentMission = null!;
    private ValueTween? _progress;

    /// <summary>The player asked for another mission, and the video was watched.</summary>
    public event Action? OnSkipMission;

    public Mission Mission => _currentMission;

    public void SetupMission(Mission mission)
    {
        _currentMission = mission;
        _missionIcon.Sprite = mission.MissionIcon;
        _rewardDescription.Text = string.Format(
            CultureInfo.InvariantCulture, Localization.GetTranslation(mission.LocalizationKey), mission.TargetValue);
        ShowProgress(mission.LastShownValue);
        UpdateRootsVisibility();
        SetupRewards();

        // The count climbs from what the player saw last; the next look starts from here.
        int from = mission.LastShownValue, to = mission.CurrentValue;
        mission.UpdateLastShownValue();
        _progress?.Kill();
        _progress = null;
        if (from != to)
        {
            _progress = Tween.Value(from, to, ProgressSeconds, value => ShowProgress(Scalar.RoundToInt(value)))
                .OnComplete(() => ShowProgress(to));
            _progress.For(this);
        }

        foreach (var root in _readyToClaimRoots)
            root.SetActive(mission.Completed && !mission.Claimed && mission.LastShownValue >= mission.TargetValue);
    }

    /// <summary>Flies the prize that a claim added to the balance, then shows the mission as claimed.</summary>
    public void AnimateRewardClaiming(int diff)
    {
        if (diff > 0)
        {
            var currency = _currencyConfigData.GetCurrencyById(_currentMission.CurrencyUid);
            var payload = new DooberPayload<RectTransform, CurrencyData>(currency.DooberSprite, new(80f), _dooberOrigin, currency)
            {
                DooberReachedTarget = _ => currency.DooberFeedback?.Play(),
            };
            _signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Min(diff, 10), 0.5f);
        }

        CallLater(() => SetupMission(_currentMission), 0.5f);
    }

    public void ShowReplaceRoot() => _replaceMissionTransition.SetEndState();

    public void HideReplaceRoot() => _replaceMissionTransition.SetBeginState();

    protected override void OnEnable()
    {
        _replaceButton.Clicked += ShowReplaceRoot;
        _keepButton.Clicked += HideReplaceRoot;
        _skipButton.Clicked += Skip;
    }

    protected override void OnDisable()
    {
        _replaceButton.Clicked -= ShowReplaceRoot;
        _keepButton.Clicked -= HideReplaceRoot;
        _skipButton.Clicked -= Skip;
    }

    private void Skip() => _rv.Request(success =>
    {
        if (success)
            OnSkipMission?.Invoke();
    }, SkipPlacement);

    private void ShowProgress(int value)
    {
        int goal = _currentMission.TargetValue;
        _currentMissionProgressLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{value}/{goal}");
        _currentMissionProgressBar.FillAmount = goal > 0 ? value / (float)goal : 1f;
    }

    private void UpdateRootsVisibility()
    {
        var mission = _currentMission;
        foreach (var root in _readyToClaimRoots)
            root.SetActive(mission.Completed && !mission.Claimed && mission.LastShownValue == mission.TargetValue);
        foreach (var root in _claimedRoots)
            root.SetActive(mission.Claimed);
        _replaceButton.Object.SetActive(!mission.Completed);
    }

    private void SetupRewards()
    {
        _rewardRoot.SetActive(!_currentMission.Claimed);
        _rewardAmount.Text = "x" + _currentMission.RewardAmount.ToString(CultureInfo.InvariantCulture);
        _rewardIcon.Sprite = _currencyConfigData.GetCurrencyById(_currentMission.CurrencyUid).Icon;
    }
}
