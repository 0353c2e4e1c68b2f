/*
 * Builds and refreshes the season track from SeasonPassManager, which holds the season's state,
 * while the screen keeps its rows, the timer's last update and the lesson's pointer. Opening runs
 * UpdateScreen, which creates the rows when there are none and then sets their statuses and bars;
 * once open, the list scrolls to the reward that waits. A claim travels from a row to a handler
 * here, on to the manager that pays it, and ends in UpdateProgress. Free claims and the info
 * button also move the lesson on.
 */
using System.Globalization;
using Status = Drevik.Game.Meta.SeasonPass.SeasonPassMilestoneRewardsUI.RewardStatus;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>
/// The season's track: a row for each milestone with its free and premium rewards, the banks after the last, the bar to
/// the next reward and the time left. The first visit teaches the claim and the info.
/// </summary>
public sealed partial class SeasonPassScreen : UIScreen
{
    public const float TIMER_UPDATE_INTERVAL = 60f;

    /// <summary>A milestone row, copied once for each milestone of the season.</summary>
    internal SceneObject milestoneTemplate = null!;

    internal RectTransform milestonesContainer = null!;
    internal SeasonPassProgressUI[] progress = [];
    internal SeasonPassBankUI bank = null!;
    internal SceneObject[] activeOnPremium = [];
    internal Label timer = null!;
    internal Button closeButton = null!;
    internal Button[] infoButtons = [];
    internal ScrollView scrollRect = null!;

    [Inject] private readonly SeasonPassManager _seasonPass = null!;
    [Inject] private readonly SeasonPassSettings _settings = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly DiContainer _diContainer = null!;
    [Inject] private readonly RoutineRunner _routineRunner = null!;

    /// <summary>
    /// Row i shows milestone i. The rows are built once and reused by later refreshes.
    /// </summary>
    private readonly List<SeasonPassMilestoneUI> milestones = [];
    /// <summary>
    /// Starts one interval back, so the check in OnFrame passes even at time 0: 0 &gt;= -60 + 60.
    /// </summary>
    private float lastTimerUpdateTime = -60f;

    public IReadOnlyList<SeasonPassMilestoneUI> Milestones => milestones;

    protected override void OnCreated()
    {
        closeButton.Clicked += UI_Close;
        foreach (var button in infoButtons)
            button.Clicked += ShowInfo;
        // The progress bars can show the banked total, so a change in the bank refreshes them too.
        bank.OnChanged += UpdateScreen;
    }

    protected override void OnOpening() => UpdateScreen();

    protected override void OnOpened() => StartRoutine(ScrollToLatest());

    /// <summary>
    /// The lesson may have locked the scroll and left a pointer or an overlay up, so closing undoes
    /// all three.
    /// </summary>
    protected override void OnClosed()
    {
        RemovePointer();
        CloseOverlay();
        scrollRect.Vertical = true;
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= lastTimerUpdateTime + TIMER_UPDATE_INTERVAL)
            UpdateTimerLeft();
    }

    public void UpdateScreen()
    {
        int index = _seasonPass.GetCurrentMilestoneIndex();
        var count = _settings.Milestones.Count;
        // Past the last milestone the index equals the count, so it is clamped: with 10
        // milestones, index 10 reads entry 9.
        int required = count == 0 ? 0 : _settings.Milestones[Math.Clamp(index, 0, count - 1)].ProgressRequired;
        float ratio = required <= 0 ? 1f : (float)_seasonPass.GetCurrentProgress() / required;
        UpdateMilestones(index, _seasonPass.HasPremium(), ratio);
        foreach (var part in activeOnPremium)
            part.SetActive(true);
        UpdateProgress();
        UpdateTimerLeft();
    }

    /// <summary>"2d 5h" while a day or more is left, else "20h 14m".</summary>
    public static string TimeLeft(TimeSpan remaining) => remaining.Days > 0
        ? string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}h", remaining.Days, Tervadine.TimeUtils.DayLocalized, remaining.Hours)
        : string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", Math.Max(0, remaining.Hours), Math.Max(0, remaining.Minutes));

    private void UpdateMilestones(int index, bool premium, float ratio)
    {
        if (milestones.Count == 0)
            FillMilestones();
        for (var i = 0; i < milestones.Count; i++)
        {
            // The index counts the milestones reached, so rows below it can be claimed and the row
            // at it is still ahead.
            var free = i >= index ? Status.Unavailable : _seasonPass.IsRewardFreeClaimed(i) ? Status.Claimed : Status.Available;
            var paid = i >= index || !premium ? Status.Unavailable
                : _seasonPass.IsRewardPremiumClaimed(i) ? Status.Claimed : Status.Available;
            milestones[i].SetStatus(free, paid, premium);
            // A row's bar leads to the next row, so the partial fill belongs to the row just
            // before the index. With index 3 and progress 5 of 20, rows 0 and 1 are full, row 2
            // shows 0.25 and the rest are empty. Once all milestones are reached, each bar is
            // full.
            milestones[i].SetProgress(i >= index ? 0f : i == index - 1 && index < milestones.Count ? ratio : 1f);
        }

        bank.SetUp(_seasonPass.GetBankedFree(), _seasonPass.GetBankedPremium(), premium);
    }

    private void FillMilestones()
    {
        for (var i = 0; i < _settings.Milestones.Count; i++)
        {
            var row = milestoneTemplate.Instantiate(milestonesContainer.Object).Get<SeasonPassMilestoneUI>()!;
            row.Object.Name = "Milestone" + i.ToString(CultureInfo.InvariantCulture);
            // The row's reward views need their injected signal hub to fly icons, so injection
            // comes before the row is shown and can be claimed.
            _diContainer.InjectAllBehavioursOn(row.Object);
            row.Object.SetActive(true);
            row.SetUp(_settings.Milestones[i], i, _settings);
            row.OnRewardFreeClaim += HandleRewardFreeClaim;
            row.OnRewardPremiumClaim += HandleRewardPremiumClaim;
            milestones.Add(row);
        }

        // The bank joins the same list after the rows are added, so it scrolls with them and
        // stands last.
        bank.Object.SetParent(milestonesContainer.Object);
        bank.Object.SetLastSibling();
    }

    private void HandleRewardFreeClaim(int i)
    {
        // Until the info button has been used, a free claim frees the scroll and moves the pointer
        // from the claim to the first progress bar. With no bar to point at, just the overlay
        // goes.
        if (!SeasonPassTutorial.IsStepCompleted(SeasonPassTutorial.Step.ProgressExplain))
        {
            scrollRect.Vertical = true;
            SeasonPassTutorial.FinishStep(SeasonPassTutorial.Step.ClaimFirstReward);
            if (progress.Length > 0)
            {
                ShowPointer(tutorialProgressExplain, progress[0].Rect);
                ShowOverlay(ProgressHeader);
            }
            else
            {
                CloseOverlay();
            }
        }

        _seasonPass.TryClaimRewardFree(i);
        // The rows need no refresh here, as the claimed group has already set its own status.
        UpdateProgress();
    }

    private void HandleRewardPremiumClaim(int i)
    {
        _seasonPass.TryClaimRewardPremium(i);
        UpdateProgress();
    }

    private void UpdateProgress() => SeasonPassProgressUI.Follow(progress, _seasonPass, _settings);

    private void UpdateTimerLeft()
    {
        lastTimerUpdateTime = Clock.Time;
        // With no season started the start is the minimum date, so the remainder is negative and
        // TimeLeft shows "0h 0m".
        timer.Text = TimeLeft(_seasonPass.SeasonStartTime.AddDays(_settings.DaysDuration) - Clock.Now);
    }

    private void ShowInfo()
    {
        RemovePointer();
        CloseOverlay();
        // Finishing this step keeps later free claims from bringing the lesson's pointer back.
        SeasonPassTutorial.FinishStep(SeasonPassTutorial.Step.ProgressExplain);
        _uiFrame.Open<SeasonPassInfoScreen>();
    }
}
