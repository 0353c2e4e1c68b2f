using Drevik.Game.Meta.AdSkips;

namespace Drevik.Game.Meta.Multiplier;

/// <summary>
/// The raid-complete screen's bar of multipliers: a needle swings over the labels, and a video stops it on the one under
/// it. The screen gives the reward's value and the multipliers, and hears what was won.
/// </summary>
public sealed class RvMultiplierController : Component
{
    public const string Placement = "RaidDoubleReward";

    /// <summary>How far the needle swings each way, in the bar's units.</summary>
    public const float Reach = 75f;

    internal List<MultiplierItemController> multiplierItems = [];
    internal Button cancelButton = null!, rvButton = null!;
    internal RedodeRV rv = null!;
    internal RectTransform arrow = null!;
    internal Label totalBonusText = null!;

    /// <summary>Degrees of swing phase a second: a full swing every two seconds at 180.</summary>
    internal float arrowSpeed = 180f;

    internal float delayBeforeCancel = 2f;

    /// <summary>What the widget shows and hides; its own object when not set.</summary>
    internal SceneObject? body;

    private Func<int> getCurrentValueFunc = () => 0;
    private MultiplierItemController? lastFocus;
    private Routine? cancelDelay;

    public event Action<float>? OnMultiplied;

    public event Action? OnCancel;

    public bool initialized { get; private set; }

    public float angle { get; private set; }

    public float currentArrowSpeed { get; private set; }

    public MultiplierItemController? currentFocus { get; private set; }

    protected override void OnWake()
    {
        rvButton.Clicked += VideoTapped;
        cancelButton.Clicked += () => OnCancel?.Invoke();
    }

    public void Show(Func<int> currentValue, IEnumerable<float> multipliers)
    {
        getCurrentValueFunc = currentValue;
        (initialized, angle, currentArrowSpeed) = (true, 0f, arrowSpeed);
        currentFocus = lastFocus = null;
        var i = 0;
        foreach (var multiplier in multipliers.Take(multiplierItems.Count))
            multiplierItems[i++].Initialize(multiplier);
        (body ?? Object).SetActive(true);
        rvButton.Interactable = true;
        cancelButton.Object.SetActive(false);
        StopRoutine(cancelDelay);
        cancelDelay = StartRoutine(ShowCancel());
        Swing(0f);
    }

    public void Close()
    {
        initialized = false;
        StopRoutine(cancelDelay);
        (body ?? Object).SetActive(false);
    }

    protected override void OnFrame()
    {
        if (initialized)
            Swing(currentArrowSpeed * Clock.Delta);
    }

    private void Swing(float degrees)
    {
        angle += degrees;
        arrow.AnchoredPosition = new Vector2(Reach * QxMath.Sin(angle), 0f);
        var focus = multiplierItems.FirstOrDefault(item => item.Contains(arrow.AnchoredPosition));
        if (focus == currentFocus)
            return;
        currentFocus?.SetHighlightEnabled(false);
        if (focus is not null)
        {
            focus.SetHighlightEnabled(true);
            totalBonusText.Text = "+" + DigitGroups.Of((int)MathF.Ceiling(focus.Multiplier * getCurrentValueFunc()));
            lastFocus = focus;
        }

        currentFocus = focus;
    }

    /// <summary>A tap while the needle is between two labels wins the label it last lit.</summary>
    private void VideoTapped()
    {
        if (!initialized || currentArrowSpeed == 0f || (currentFocus ?? lastFocus) is not { } won)
            return;
        float multiplier = won.Multiplier;
        currentArrowSpeed = 0f;
        rvButton.Interactable = false;
        rv.Request(success =>
        {
            if (success)
            {
                OnMultiplied?.Invoke(multiplier);
                return;
            }

            currentArrowSpeed = arrowSpeed;
            rvButton.Interactable = true;
            OnCancel?.Invoke();
        }, Placement);
    }

    private IEnumerator ShowCancel()
    {
        yield return Wait.Seconds(delayBeforeCancel);
        cancelButton.Object.SetActive(true);
    }
}
