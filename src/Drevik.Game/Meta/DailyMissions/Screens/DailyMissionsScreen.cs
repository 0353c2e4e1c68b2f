using System.Globalization;

namespace Drevik.Game.Meta.DailyMissions.Screens;

/// <summary>
/// The daily-missions tab: the date, the time left until new missions, the day's three missions with their claims, and the
/// bar that leads to the daily chest.
/// </summary>
public sealed class DailyMissionsScreen : UIScreen
{
    internal Label _currentDateLabel = null!;
    internal Label _refreshTimerLabel = null!;

    /// <summary>The share of the missions that are complete.</summary>
    internal Image _missionsProgressBar = null!;

    /// <summary>Hidden; its copies stand after it, one for each mission.</summary>
    internal DailyMissionCell _cellTemplate = null!;

    internal SceneObject _claimRoot = null!;
    internal Button _claimButton = null!;
    internal Button _claimx2Button = null!;
    internal RedodeRV _redodeRV = null!;
    internal SceneObject _noInternetIcon = null!;

    /// <summary>Greys the chest's prizes while they cannot be claimed.</summary>
    internal CanvasGroup[] _rewardGrayscale = [];

    internal Button _claimChestButton = null!;
    internal SceneObject _noInternetLabel = null!;
    internal SceneObject[] _readyToClaimObjects = [];

    [Inject] private readonly DailyMissionsManager _dailyMissionsManager = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;

    private readonly List<DailyMissionCell> _cells = [];
    private Routine? _refresh;
    private Routine? _connection;

    public IReadOnlyList<DailyMissionCell> Cells => _cells;

    /// <summary>Pays every complete mission that is not claimed yet, times the multiplier.</summary>
    public void ClaimCompletedMissions(int multiplier)
    {
        var missions = _dailyMissionsManager.CurrentMissions;
        for (int i = 0; i < missions.Count; i++)
        {
            var mission = missions[i];
            if (!mission.Completed || mission.Claimed)
                continue;

            var currency = _currencyConfigData.GetCurrencyById(mission.CurrencyUid);
            int before = _playerModel.GetCurrencyValue(currency);
            _dailyMissionsManager.ClaimRewards(mission, multiplier);
            if (i < _cells.Count)
                _cells[i].AnimateRewardClaiming(_playerModel.GetCurrencyValue(currency) - before);
        }

        _claimRoot.SetActive(false);
    }

    /// <summary>Twice the rewards after a video or a skip token; the buttons stay off until it answers.</summary>
    public void DoubleReward()
    {
        _claimButton.Interactable = _claimx2Button.Interactable = false;
        _redodeRV.Request(success =>
        {
            _claimButton.Interactable = _claimx2Button.Interactable = true;
            if (success && Object.Exists())
                ClaimCompletedMissions(2);
        }, "");
    }

    public void RefreshCells()
    {
        foreach (var cell in _cells)
            cell.Object.Destroy();
        _cells.Clear();

        var missions = _dailyMissionsManager.CurrentMissions;
        var parent = _cellTemplate.Object.Parent!;
        for (int i = 0; i < missions.Count; i++)
        {
            int index = i;
            var copy = _cellTemplate.Object.Instantiate(parent);
            copy.Name = $"Mission {index + 1}";
            copy.Inject();
            copy.SetActive(true);
            var cell = copy.Get<DailyMissionCell>();
            cell.SetupMission(missions[index]);
            cell.OnSkipMission += () =>
            {
                if (_dailyMissionsManager.ReplaceMissionAtIndex(index) is { } replacement)
                    cell.SetupMission(replacement);
                cell.HideReplaceRoot();
                RefreshClaims();
            };
            _cells.Add(cell);
        }
    }

    /// <summary>Only while the artifacts are tokens: without a connection the last claims and the chest wait.</summary>
    public void UpdateInternetState()
    {
        if (!ArtifactsManager.UseNFT)
            return;

        var missions = _dailyMissionsManager.CurrentMissions;
        int completed = missions.Count(mission => mission.Completed);
        bool unclaimed = missions.Any(mission => mission.Completed && !mission.Claimed);
        bool blocked = !Http.IsReachable && completed > 2;
        foreach (var group in _rewardGrayscale)
            group.Greyed = blocked;
        _noInternetIcon.SetActive(blocked);
        _noInternetLabel.SetActive(blocked);
        _claimRoot.SetActive(!blocked && unclaimed);
        _claimChestButton.Interactable = !blocked;
        foreach (var ready in _readyToClaimObjects)
            ready.SetActive(!blocked);
    }

    /// <summary>
    /// The cells and the date are laid out once while the home stands idle, so that their pictures and letters are painted
    /// ahead, and the first formatting of a date, which loads the culture's calendar, is not paid at the first opening.
    /// </summary>
    protected override void OnMadeAhead()
    {
        RefreshCells();
        ShowDate();
    }

    protected override void OnOpening()
    {
        // A day that turned while the game was away brings its missions before the player sees the old ones.
        _dailyMissionsManager.RenewIfNewDay();
        RefreshCells();
        RefreshClaims();
        ShowDate();
        ShowTimeLeft();
        _dailyMissionsManager.SaveDailyMissions();
        UpdateInternetState();
    }

    private void ShowDate() => _currentDateLabel.Text = Clock.Now.ToString(Localization.GetTranslation("date-format"), Localization.Culture);

    protected override void OnOpened()
    {
        StopRoutine(_refresh);
        _refresh = StartRoutine(Refresh());
        if (ArtifactsManager.UseNFT)
        {
            StopRoutine(_connection);
            _connection = StartRoutine(WatchConnection());
        }
    }

    protected override void OnEnable()
    {
        _claimButton.Clicked += ClaimOnce;
        _claimx2Button.Clicked += DoubleReward;
    }

    protected override void OnDisable()
    {
        _claimButton.Clicked -= ClaimOnce;
        _claimx2Button.Clicked -= DoubleReward;
        (_refresh, _connection) = (null, null);
    }

    private void ClaimOnce() => ClaimCompletedMissions(1);

    private void RefreshClaims()
    {
        var missions = _dailyMissionsManager.CurrentMissions;
        _missionsProgressBar.FillAmount = missions.Count == 0 ? 0f : missions.Count(mission => mission.Completed) / (float)missions.Count;
        _claimRoot.SetActive(missions.Any(mission => mission.Completed && !mission.Claimed));
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            if (_dailyMissionsManager.RenewIfNewDay())
            {
                RefreshCells();
                RefreshClaims();
                ShowDate();
            }

            ShowTimeLeft();
            yield return Wait.Seconds(1f);
        }
    }

    private IEnumerator WatchConnection()
    {
        while (true)
        {
            yield return Wait.Seconds(5f);
            UpdateInternetState();
        }
    }

    private void ShowTimeLeft()
    {
        var now = Clock.Now;
        _refreshTimerLabel.Text = (now.Date.AddDays(1) - now).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
