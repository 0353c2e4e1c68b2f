/*
 * Shows one offer or a pair, and hands itself to the survival screen when the player picks it.
 * Either Init fills the pictures and undoes an earlier selection or shrink through Restore. A
 * single offer reports its tap at once, a combo only after its video succeeds. Select is what
 * blocks further taps; the tap handlers only read its flag.
 */
namespace Drevik.Game.Level.Survival;

/// <summary>An offer of the survival screen: a free boost, or the combo of both for a video.</summary>
public sealed class SurvivalBoostButton : Component
{
    private const float ShrinkSeconds = 0.5f;

    public RedodeRV? rewardedVideo;
    public Button button = null!;
    public Image image1 = null!;
    public Image? image2;
    public Image? icon, upgradeArrow;
    public Label? levelText;
    public SceneObject selectedImage = null!;
    public SceneObject? videoText;

    /// <summary>The arrows by <see cref="SurvivalBoost.upgrade"/>; entry 0 is never shown.</summary>
    public Sprite[] arrowSprites = [];

    /// <summary>
    /// Taken on waking, so that Restore can bring the rect back after Shrink has brought it to
    /// zero.
    /// </summary>
    private Vector2 size;
    private Routine? _shrink;

    public SurvivalBoost boost { get; private set; } = new();

    public bool selected { get; private set; }

    public void Init(SurvivalBoost offer)
    {
        // The screen's data for the offer replaces the offer itself, so the screen must exist
        // before this call.
        boost = SurvivalScreen.view!.GetBoostData(offer);
        selected = false;
        image1.Sprite = boost.illustration;
        icon?.Sprite = boost.icon;
        levelText?.Text = boost.heading;
        if (upgradeArrow is not null)
        {
            upgradeArrow.Object.SetActive(boost.upgrade > 0);
            if (boost.upgrade > 0 && boost.upgrade < arrowSprites.Length)
                upgradeArrow.Sprite = arrowSprites[boost.upgrade];
        }

        Restore();
    }

    /// <summary>The combo: both offers' pictures, for a video.</summary>
    public void Init(SurvivalBoost first, SurvivalBoost second)
    {
        var screen = SurvivalScreen.view!;
        image1.Sprite = screen.GetBoostData(first).illustration;
        image2?.Sprite = screen.GetBoostData(second).illustration;
        selected = false;
        Restore();
        // Select hides this text and Restore leaves it alone, so a reused combo has to show it
        // again.
        videoText?.SetActive(true);
    }

    public void Select()
    {
        selected = true;
        selectedImage.SetActive(true);
        upgradeArrow?.Object.SetActive(false);
        videoText?.SetActive(false);
    }

    public void SurvivalButtonTapped()
    {
        if (!selected)
            SurvivalScreen.view?.BoostButtonTapped(this);
    }

    public void SurvivalComboButtonTapped()
    {
        if (selected)
            return;
        if (rewardedVideo is not null)
            rewardedVideo.Request(RVDone, "SurvivalBoost");
        else
            QxGameManager.instance.ShowRewardedVideo(RVDone, "SurvivalBoost");
    }

    /// <summary>Shrinks the button away.</summary>
    public void Hide()
    {
        if (Object.IsActive)
        {
            StopRoutine(_shrink);
            _shrink = StartRoutine(Shrink());
        }
    }

    protected override void OnWake() => size = Rect.SizeOffset;

    private void RVDone(bool success)
    {
        // A failed video leaves the button unselected, so the player can tap it again.
        if (success)
            SurvivalScreen.view?.BoostButtonTapped(this);
    }

    private void Restore()
    {
        // A shrink still running would overwrite the restored scale and size at its next physics
        // step.
        StopRoutine(_shrink);
        button.Interactable = true;
        selectedImage.SetActive(false);
        Transform.LocalScale = Vector3.One;
        Rect.SizeOffset = size;
    }

    private IEnumerator Shrink()
    {
        for (float time = 0f; time < ShrinkSeconds; time += Clock.FixedStep)
        {
            // The share that remains: eased progress of 0.25 leaves 0.75 of the scale and size.
            float left = 1f - QxLerp.EaseInOutCubic(0f, 1f, time, ShrinkSeconds);
            Transform.LocalScale = new Vector3(left);
            Rect.SizeOffset = size * left;
            yield return Wait.PhysicsStep;
        }

        // The loop ends once time reaches the duration, so its last pass leaves a small remainder
        // that this clears.
        Transform.LocalScale = Vector3.Zero;
        Rect.SizeOffset = Vector2.Zero;
    }
}
