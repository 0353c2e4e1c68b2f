/*
 * Builds the wheel, draws prizes by weight and decides which spin is on offer. OnCreated makes one
 * piece per prize and wires the buttons; each opening then refills the pieces and sets the wheel
 * back to its start. RefreshButtonState asks LuckyWheelManager for the state and keeps it in
 * wheelState, which the spin code later reads for the multiplier. Pieces and prizes share one
 * index, and that index also gives the angle at which the wheel stops. OnFrame updates the
 * countdown and, during a spin, the flipper.
 */
using System.Globalization;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>
/// The prize wheel. The prize is chosen before the wheel turns, kept in the preferences until it is paid, and the wheel stops
/// with it under the pointer.
/// </summary>
public sealed partial class LuckyWheelScreen : UIScreen
{
    public const float TIMER_UPDATE_INTERVAL = 60f;

    internal float spinTime = 5f;
    internal int numberOfSpins = 2;
    internal float resetTimeAfterStopping = 1f;
    internal float startWheelAngle = -22.5f;
    /// <summary>
    /// From 0 up it replaces the drawn index, and must then be below the number of prizes, as it is
    /// used unchecked; negative leaves the draw alone.
    /// </summary>
    internal int DEBUG_forcedPrizeIndex = -1;
    /// <summary>
    /// The easing of the turn; without one OutQuart is used.
    /// </summary>
    internal Curve? curve;

    internal RectTransform wheelObject = null!;
    internal RectTransform flipperObject = null!;
    internal SceneObject pieceTemplate = null!;
    internal WheelPrizeDatabase prizeDatabase = null!;
    internal Image wheelRewardFG = null!;
    internal SceneObject hint = null!;
    internal SceneObject timerContainer = null!;
    internal Label timerLabel = null!;
    internal Label multiRV = null!;
    internal Label multiRVMore = null!;
    internal Button spinFreeButton = null!;
    internal Button spinRVButton = null!;
    internal Button spinRVMoreButton = null!;
    internal Button backButton = null!;
    internal RedodeRV spinRV = null!;
    internal RedodeRV spinRVMore = null!;

    /// <summary>Clicks as each peg passes the flipper.</summary>
    internal FeedbackData? pegFeedback;

    internal FeedbackData? prizeFeedback;

    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly LuckyWheelManager _luckyWheelManager = null!;
    [Inject] private readonly SeasonPassManager _seasonPassManager = null!;
    [Inject] private readonly SeasonPassSettings _seasonPassSettings = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private readonly List<WheelPiece> wheelPieces = [];
    /// <summary>
    /// Degrees per piece, 45 for 8 prizes. Set in OnCreated, before any stop target or flipper mark
    /// is worked out from it.
    /// </summary>
    private float slizeSize;
    /// <summary>
    /// Set once the prize is stored, cleared a short wait after the wheel stops. Meanwhile the spin
    /// handlers and Back do nothing.
    /// </summary>
    private bool isSpinning;
    private int selectedPrizeIndex = -1;
    private int pegIndex;
    /// <summary>
    /// The angle below which the wheel must turn for the next flick.
    /// </summary>
    private float nextPegRotation;
    /// <summary>
    /// Changes only in RefreshButtonState, so it keeps the kind of spin that was pressed even after
    /// the manager has booked it.
    /// </summary>
    private WheelState wheelState;
    /// <summary>
    /// One interval before zero, so the first frame already updates the countdown.
    /// </summary>
    private float lastTimerUpdateTime = -60f;

    public bool IsSpinning => isSpinning;

    /// <summary>The wheel's angle at which a prize stands under the pointer.</summary>
    public float GetStopTarget(int index) => -slizeSize * index;

    /// <summary>Draws the prize by weight; -1 for an empty table.</summary>
    public int SelectPrize()
    {
        if (prizeDatabase.prizes.Count == 0)
            return -1;

        var index = prizeDatabase.PrizeAt(Dice.Range(0f, prizeDatabase.TotalWeight));
        return DEBUG_forcedPrizeIndex >= 0 ? DEBUG_forcedPrizeIndex : index;
    }

    protected override void OnCreated()
    {
        slizeSize = 360f / Math.Max(1, prizeDatabase.prizes.Count);
        // The half slice added below cancels the default start angle for 8 prizes: the pieces
        // stand at -90, -45, 0 and so on. Turning the wheel by -45 times the index therefore
        // brings that piece to where the first one stood.
        var angle = startWheelAngle - 90f;
        foreach (var _ in prizeDatabase.prizes)
        {
            var piece = pieceTemplate.Instantiate(wheelObject.Object);
            piece.SetActive(true);
            piece.Transform.LocalPosition = Vector3.Zero;
            piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle + slizeSize / 2f);
            angle += slizeSize;
            wheelPieces.Add(piece.Get<WheelPiece>()!);
        }

        spinFreeButton.Clicked += SpinFree;
        spinRVButton.Clicked += SpinRV;
        spinRVMoreButton.Clicked += SpinRVMore;
        backButton.Clicked += Back;
    }

    protected override void OnOpening()
    {
        var format = Localization.GetTranslation("LUCKY_WHEEL_REWARD_MUL");
        multiRV.Text = string.Format(CultureInfo.InvariantCulture, format, 2);
        multiRVMore.Text = string.Format(CultureInfo.InvariantCulture, format, 3);
        hint.SetActive(_luckyWheelManager.IsSpinTutorial);

        // A player who has found the wheel needs no announcement of it on a later visit.
        LuckyWheelUnlockPopup.WasDisplayed = true;
        // Paired with the removal in OnClosing, since this runs at each opening; without it
        // listeners would pile up.
        _signalHub.Get<WheelPrizeClaimed>().AddListener(this, OnPrizeClaimed);
        ResetWheel();
    }

    protected override void OnClosing()
    {
        _signalHub.RemoveAllListeners(this);
        Tween.KillAll(wheelObject);
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= lastTimerUpdateTime + TIMER_UPDATE_INTERVAL)
            UpdateTimerLeft();
        if (isSpinning)
            MoveFlipper();
    }

    private void ResetWheel()
    {
        for (var i = 0; i < wheelPieces.Count; i++)
        {
            var prize = prizeDatabase.prizes[i];
            // A prize's own icon comes first, the general icon of its reward type stands in when
            // it has none.
            wheelPieces[i].Init(prize, prize.icon ?? _seasonPassSettings.GetRewardInfo(prize.reward.rewardType).iconSprite);
        }

        RefreshButtonState();
        // These two must match the wheel angle of 0 set below: turning down from 360, the first
        // boundary of 8 pieces is passed at 315.
        pegIndex = 0;
        nextPegRotation = 360f - slizeSize;
        wheelRewardFG.Alpha = 0f;
        wheelObject.LocalEulerAngles = Vector3.Zero;
    }

    private void RefreshButtonState()
    {
        // Exactly one spin button fits the state. Read afresh here, the state takes in the spin
        // just used: after a free one the RV button appears.
        wheelState = _luckyWheelManager.GetState();
        spinFreeButton.Object.SetActive(wheelState == WheelState.Free);
        spinRVButton.Object.SetActive(wheelState == WheelState.RV);
        spinRVMoreButton.Object.SetActive(wheelState == WheelState.RVMore);
        timerContainer.SetActive(wheelState != WheelState.Free);
        backButton.Object.SetActive(true);
        UpdateTimerLeft();
    }

    private void UpdateTimerLeft()
    {
        // A refresh of the buttons also restarts the minute, as the text is then up to date.
        lastTimerUpdateTime = Clock.Time;
        timerLabel.Text = _luckyWheelManager.FreeSpinCountdown();
    }

    private void HideButtons()
    {
        spinFreeButton.Object.SetActive(false);
        spinRVButton.Object.SetActive(false);
        spinRVMoreButton.Object.SetActive(false);
        // Leaving is barred too while a video or spin is under way; RefreshButtonState brings the
        // button back.
        backButton.Object.SetActive(false);
    }

    private void Back()
    {
        if (!isSpinning)
            UI_Close();
    }
}
