/*
 * Switches the shop's chest panel between a countdown with a skip button and an open button. The
 * state is polled from ShopChestManager about once a second, and at once after injection, on the
 * first frame and after opening. Both the open button and a successful skip end in OpenChest,
 * which draws the rewards and hands them to OpenChestScreen; the manager restarts the timer and
 * keeps the rewards until they are claimed.
 */
using System.Globalization;
using Drevik.Game.Meta.Chests;

namespace Drevik.Game.Meta.Shop;

/// <summary>The shop's free chest: its countdown with a video to skip it, or, once free, the button that opens it.</summary>
public sealed class FreeTimerChest : Component, IInjected
{
    internal Label timerText = null!;
    internal Button openButton = null!;
    internal Button skipButton = null!;
    internal RedodeRV RV = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly ShopChestManager _shopChestManager = null!;

    private float lastUpdateTime;
    private bool isOpenAvailable = true;
    /// <summary>
    /// Set only while a skip request is pending, and blocks both buttons until HandleSkip answers.
    /// </summary>
    private bool isClaiming;
    private bool _injected;

    public void OnInjected()
    {
        _injected = true;
        RefreshTimer();
    }

    public void SetOpenAvailable(bool available)
    {
        isOpenAvailable = available;
        openButton.Object.SetActive(available);
        skipButton.Object.SetActive(!available);
        timerText.Object.SetActive(!available);
    }

    /// <summary>"01:02:05"; the hours of a whole day and more are not shown.</summary>
    public void RefreshTimer()
    {
        if (!_injected)
            return;

        // A kept chest counts as zero seconds: its timer is already running again, yet its rewards
        // still wait to be opened.
        var seconds = _shopChestManager.HasKeptChest ? 0 : _shopChestManager.GetSecondsLeft();
        if (seconds > 0)
        {
            if (isOpenAvailable)
                SetOpenAvailable(false);
            // Fractions are cut, so 0.4 seconds left reads "00:00:00" with the skip button still
            // showing.
            var left = TimeSpan.FromSeconds(seconds);
            timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
        }
        else if (!isOpenAvailable)
        {
            SetOpenAvailable(true);
        }
    }

    public void OpenChest()
    {
        if (isClaiming)
            return;

        var rewards = _shopChestManager.GetChestRewards();
        _uiFrame.Open<OpenChestScreen>(new ChestScreenProperties
        {
            Rewards = rewards,
            Artifacts = 0,
            TransactionInfo = new TransactionInfo(TransactionPlacement.shop_chest, TransactionSubPlacement.NULL),
            OnClaimed = _shopChestManager.RewardsClaimed,
        });
        RefreshTimer();
    }

    public void SkipTimer()
    {
        if (isClaiming)
            return;

        isClaiming = true;
        RV.Request(HandleSkip, "SkipFreeChest");
    }

    public void HandleSkip(bool success)
    {
        isClaiming = false;
        // The answer may come after this object is gone, so it is checked before opening.
        if (success && Object.Exists())
            OpenChest();
    }

    protected override void OnFirstFrame()
    {
        openButton.Clicked += OpenChest;
        skipButton.Clicked += SkipTimer;
        // Puts the objects in step with the flag, since RefreshTimer only switches them when the
        // state changes.
        SetOpenAvailable(false);
        RefreshTimer();
    }

    protected override void OnFrame()
    {
        if (Clock.Time - lastUpdateTime <= 1f)
            return;

        lastUpdateTime = Clock.Time;
        RefreshTimer();
    }
}
