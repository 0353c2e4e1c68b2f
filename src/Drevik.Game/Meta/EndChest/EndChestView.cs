/*
 * Runs the chest offer from Show to Close. Show resets the panel and brings it in after 0.3
 * seconds; then one of the two click handlers claims _isOpening and leads to OpenChest, which
 * triggers the chest and pays the gems 0.75 seconds later. _currentTween holds the pending
 * entrance or closing step, so each handler kills it before setting the next.
 */
using Drevik.Game.Battle.Hud;

namespace Drevik.Game.Meta.EndChest;

/// <summary>
/// The pop-up that offers a chest of gems when the bar is full: a golden chest after a video, a grey one without. One choice
/// only: the first pressed wins.
/// </summary>
public sealed class EndChestView : ViewScript
{
    public const float GEM_ANIM_WAIT = 0.75f;
    public const float GEM_ANIM_DURATION = 2f;
    public const float CHEST_ROTATION_DURATION = 0.5f;
    public const string OpenTrigger = "ChestOpens";

    internal QxTweenAnimationAbstract Anim = null!;
    internal Animator GreyChestAnim = null!;
    internal Animator GoldenChestAnim = null!;
    internal Label RewardQuantity = null!;
    internal RedodeRV _rv = null!;

    private bool _isOpening;
    private Tween? _currentTween;

    public static EndChestView? instance { get; private set; }

    public override void Show()
    {
        base.Show();
        RewardQuantity.Object.SetActive(false);
        _isOpening = false;
        Anim.SetBeginStateImmediately();
        _currentTween?.Kill();
        _currentTween = Tween.After(0.3f, () => Anim.SetEndState()).Unscaled().For(this);
        GemUIAnimator.instance.OrNull()?.CleanUpLevel();
    }

    public void OnRVClicked()
    {
        if (_isOpening)
            return;

        // Set before the request, so that presses made while the video is pending are ignored.
        _isOpening = true;
        _rv.Request(success =>
        {
            if (!success)
            {
                // A failed video pays nothing and frees both buttons for another choice.
                _isOpening = false;
                return;
            }

            _currentTween?.Kill();
            OpenChest(golden: true);
            _currentTween = Tween.After(GEM_ANIM_WAIT + GEM_ANIM_DURATION, Close).Unscaled().For(this);
        }, "EndChest");
    }

    public void OnNoThanksClicked()
    {
        if (_isOpening)
            return;

        _isOpening = true;
        // Without this, a press within 0.3 seconds of Show would let the pending entrance bring
        // the panel back.
        _currentTween?.Kill();
        Anim.SetBeginState();
        // Both times count from the sequence's start: the chest opens at 0.5 seconds, its gems are
        // paid at 0.5 + 0.75 = 1.25, and the view closes at 2.75.
        _currentTween = Tween.Sequence()
            .InsertCall(CHEST_ROTATION_DURATION, () => OpenChest(golden: false))
            .InsertCall(GEM_ANIM_WAIT + GEM_ANIM_DURATION, Close)
            .Unscaled().For(this);
    }

    public void Close()
    {
        _currentTween?.Kill();
        Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    private void OpenChest(bool golden)
    {
        (golden ? GoldenChestAnim : GreyChestAnim).SetTrigger(OpenTrigger);
        // Read once, so that the label and the payment carry the same amount.
        var amount = EndChestManager.Instance.GetReward(golden);
        RewardQuantity.Text = "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The gems are paid as they fly, so that a view closed at once still pays.
        Tween.After(GEM_ANIM_WAIT, () =>
        {
            RewardQuantity.Object.SetActive(true);
            if (GemUIAnimator.instance.OrNull() is { IsActiveAndEnabled: true } gems)
                gems.Blast(golden ? 25 : 10);
            QxPlayerData.AddGems(amount, TransactionInfo.Unknown);
        }).Unscaled().For(this);
    }
}
