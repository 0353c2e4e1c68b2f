using Drevik.Game.Meta.Chests;

namespace Drevik.Game.Meta.DailyMissions.Screens;

/// <summary>The bar of the day's claims: a marker for each mission and, at its end, the daily chest.</summary>
public sealed class DailyMissionProgressBar : Component, IInjected
{
    /// <summary>The share of the day's fill that shows each marker and, last, the ready chest.</summary>
    private static readonly float[] Thresholds = [0f, 0.35f, 0.7f, 0.95f];

    /// <summary>How fast the fill rises, in bars a second.</summary>
    private const float FillSpeed = 0.5f;

    /// <summary>The share of the missions that are claimed.</summary>
    internal Image _progressBar = null!;

    internal SceneObject[] _claimedRoots = [];
    internal SceneObject[] _checkMarks = [];
    internal SceneObject[] _numbers = [];
    internal Button _claimChestButton = null!;
    internal SceneObject _chestRoot = null!;
    internal SceneObject _checkMarkRoot = null!;

    /// <summary>Its end state shows the chest ready to be opened.</summary>
    internal QxTweenAnimationAbstract _readyToClaimChestAnimation = null!;

    [Inject] private readonly DailyMissionsManager _dailyMissionsManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private bool _injected;
    private bool _listening;
    private Routine? _fill;

    public void OnInjected()
    {
        _injected = true;
        if (IsActiveAndEnabled)
            Begin();
    }

    public void RefreshProgress(bool animated)
    {
        _readyToClaimChestAnimation.SetBeginStateImmediately();
        bool chestClaimed = _dailyMissionsManager.IsDailyChestClaimed;
        if (!animated)
        {
            int claimed = Claimed;
            _progressBar.FillAmount = claimed / (float)DailyMissionsManager.MissionsADay;
            for (int i = 0; i < _numbers.Length; i++)
                ShowMarker(i, i < claimed);
            if (claimed == DailyMissionsManager.MissionsADay && !chestClaimed)
                _readyToClaimChestAnimation.SetEndState();
        }

        _chestRoot.SetActive(!chestClaimed);
        _checkMarkRoot.SetActive(chestClaimed);
    }

    /// <summary>Opens the chest once every mission is claimed. Its flag is set as its prizes are paid, not before.</summary>
    public void ClaimChest()
    {
        if (ArtifactsManager.UseNFT && !Http.IsReachable)
        {
            _uiFrame.Open<MessageBoxPopUp>(new MessageBoxPopUpProperties(Localization.GetTranslation("common-no-internet")));
            return;
        }

        if (_uiFrame.IsVisible<OpenChestScreen>() || _dailyMissionsManager.GetDailyChestRewards(forced: false) is not { } rewards)
            return;

        _uiFrame.Open<OpenChestScreen>(new ChestScreenProperties
        {
            Rewards = rewards,
            Artifacts = ArtifactsManager.Enabled ? 1 : 0,
            TransactionInfo = new TransactionInfo(TransactionPlacement.daily_mission_chest, TransactionSubPlacement.NULL),
            OnClaimed = () =>
            {
                _dailyMissionsManager.DailyChestClaimed();
                RefreshProgress(false);
            },
        });
    }

    protected override void OnEnable()
    {
        _claimChestButton.Clicked += ClaimChest;
        if (_injected)
            Begin();
    }

    protected override void OnDisable()
    {
        _claimChestButton.Clicked -= ClaimChest;
        StopRoutine(_fill);
        _fill = null;
        if (_listening)
            _dailyMissionsManager.OnMissionClaimed -= RefreshAnimated;
        _listening = false;
    }

    private int Claimed => _dailyMissionsManager.CurrentMissions.Count(mission => mission.Claimed);

    private void Begin()
    {
        RefreshProgress(false);
        StopRoutine(_fill);
        _fill = StartRoutine(Fill());

        // Once, however often the bar is shown.
        if (!_listening)
            _dailyMissionsManager.OnMissionClaimed += RefreshAnimated;
        _listening = true;
    }

    private void RefreshAnimated() => RefreshProgress(true);

    private IEnumerator Fill()
    {
        while (true)
        {
            int claimed = Claimed;
            float target = claimed / (float)DailyMissionsManager.MissionsADay, fill = _progressBar.FillAmount;
            if (target > fill)
            {
                float next = Math.Min(fill + FillSpeed * Clock.Delta, target);
                for (int i = 0; i < _numbers.Length; i++)
                {
                    if (Crossed(fill, next, Thresholds[i]) && claimed > i)
                        ShowMarker(i, true);
                }

                if (Crossed(fill, next, Thresholds[^1]) && claimed >= DailyMissionsManager.MissionsADay && !_dailyMissionsManager.IsDailyChestClaimed)
                    _readyToClaimChestAnimation.SetEndState();
                _progressBar.FillAmount = next;
            }

            yield return null;
        }
    }

    /// <summary>The first marker shows as soon as the fill leaves nothing.</summary>
    private static bool Crossed(float from, float to, float threshold) =>
        threshold == 0f ? from <= 0f && to > 0f : from <= threshold && to > threshold;

    private void ShowMarker(int index, bool claimed)
    {
        _checkMarks[index].SetActive(claimed);
        _claimedRoots[index].SetActive(claimed);
        _numbers[index].SetActive(!claimed);
    }
}
