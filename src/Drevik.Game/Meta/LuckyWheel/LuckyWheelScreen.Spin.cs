/*
 * Runs one spin from the press of a button to the claimed prize. The free handler turns the wheel
 * directly, the two video handlers only when OnVideo reports success. SpinTheWheel draws and
 * stores the prize before the turn starts; SpinFinished pays it from the store after the wheel has
 * stopped, then opens the popup. The buttons hidden at the start come back through
 * RefreshButtonState, on a failed video, an empty table or a claimed prize. MoveFlipper runs
 * alongside, called by OnFrame while isSpinning is set.
 */
using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Meta.LuckyWheel;

public sealed partial class LuckyWheelScreen
{
    private void SpinFree()
    {
        if (isSpinning)
            return;

        if (hint.ActiveSelf)
            _luckyWheelManager.IsSpinTutorial = false;
        Tessaline.TrackCustomEvent("lucky_wheel_spin_free");
        HideButtons();
        _luckyWheelManager.UsedFree();
        SpinTheWheel();
    }

    private void SpinRV()
    {
        if (isSpinning)
            return;

        Tessaline.TrackCustomEvent("lucky_wheel_spin_x2");
        HideButtons();
        _luckyWheelManager.UsedRV();
        spinRV.Request(OnVideo, "SpinFortuneWheelX2");
    }

    private void SpinRVMore()
    {
        if (isSpinning)
            return;

        Tessaline.TrackCustomEvent("lucky_wheel_spin_x3");
        HideButtons();
        spinRVMore.Request(OnVideo, "SpinFortuneWheelX3");
    }

    private void OnVideo(bool success)
    {
        // The answer to the video can come after the screen is destroyed, when there is no wheel
        // left to turn.
        if (!Object.Exists())
            return;

        if (success)
        {
            SpinTheWheel();
            return;
        }

        RefreshButtonState();
    }

    private void SpinTheWheel()
    {
        if (isSpinning)
            return;

        hint.SetActive(false);
        selectedPrizeIndex = SelectPrize();
        if (selectedPrizeIndex < 0)
        {
            RefreshButtonState();
            return;
        }

        // The prize is the player's from this moment: kept until it is paid, so that closing the game cannot lose it.
        var prize = prizeDatabase.prizes[selectedPrizeIndex].reward.Copy();
        // wheelState is still the one the buttons were shown for, although UsedFree or UsedRV has
        // already moved GetState on. So a prize of 50 is kept as 50 on the free button, 100 on RV
        // and 150 on RVMore.
        prize.Multiply(wheelState switch { WheelState.RV => 2, WheelState.RVMore => 3, _ => 1 });
        _luckyWheelManager.KeepPrize(prize);

        isSpinning = true;
        // The turn runs towards negative angles. With 8 prizes and 2 full turns, index 3 stops at
        // -135 - 720 = -855 degrees.
        var target = GetStopTarget(selectedPrizeIndex) - numberOfSpins * 360f;
        var turn = wheelObject.TweenSpin(new Vector3(0f, 0f, target), spinTime);
        (curve is null ? turn.Eased(TweenEase.OutQuart) : turn.Eased(curve)).OnComplete(() => StartRoutine(SpinFinished(prize)));
    }

    private IEnumerator SpinFinished(Reward prize)
    {
        yield return Wait.Seconds(resetTimeAfterStopping);
        // Stops the flipper, but the buttons stay hidden until the prize is claimed, so no new
        // spin can start in between.
        isSpinning = false;
        wheelRewardFG.TweenAlpha(0.85f, 0.5f);
        prizeFeedback?.Play();
        yield return Wait.Seconds(0.75f);

        _luckyWheelManager.PayKeptPrize(_seasonPassManager);
        var info = _seasonPassSettings.GetRewardInfo(prize.rewardType);
        // Only the burst is capped at 100; the whole amount has been paid above.
        if (selectedPrizeIndex >= 0 && selectedPrizeIndex < wheelPieces.Count && wheelPieces[selectedPrizeIndex].Doober(info) is { } payload)
            _signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Min(prize.Amount, 100), 0.25f);

        // The win is shown by itself, as every reward of the game is; claiming it readies the wheel for the next spin.
        var won = prizeDatabase.prizes[selectedPrizeIndex];
        _uiFrame.Open<WheelSystemPrizePopup>(new WheelSystemPrizePopup.WheelSystemPopupProperties
        {
            Prize = new WheelPrize { icon = won.icon ?? info.iconSprite, reward = prize, probability = won.probability },
            RewardType = prize.rewardType == RewardType.Coins ? SpinningWheelRewardType.Coin : SpinningWheelRewardType.None,
        });
    }

    private void OnPrizeClaimed()
    {
        wheelRewardFG.Alpha = 0f;
        RefreshButtonState();
        backButton.Object.SetActive(true);
    }

    /// <summary>Flicks the flipper once for each piece boundary that passes it, at most once a frame.</summary>
    private void MoveFlipper()
    {
        var z = wheelObject.LocalEulerAngles.Z;
        // Once the last piece is reached, nextPegRotation has wrapped to 360 and any angle would
        // count as passed. With 8 pieces the marks run 315, 270 and so on to 45, then 360; angles
        // below 45 are skipped until the wheel itself wraps past 0.
        if (pegIndex + 1 == wheelPieces.Count && z < slizeSize)
            return;
        if (z >= nextPegRotation)
            return;

        pegIndex = (pegIndex + 1) % Math.Max(1, wheelPieces.Count);
        nextPegRotation -= slizeSize;
        if (nextPegRotation <= 0f)
            nextPegRotation += 360f;

        var flipper = flipperObject;
        // A flick still under way is dropped, so that old and new tweens do not pull the flipper
        // at once.
        Tween.KillAll(flipper);
        flipper.TweenSpin(new Vector3(0f, 0f, 20f), 0.1f);
        flipper.TweenSpin(Vector3.Zero, 0.1f).Delayed(0.1f);
        pegFeedback?.Play();
    }
}
