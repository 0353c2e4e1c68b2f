using System.Globalization;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>
/// A needle swinging over a row of multipliers: a tap on the video button stops it, and a watched video wins the multiplier
/// under it. It knows nothing of the reward: the screen hands it the current value and hears the outcome.
/// </summary>
public sealed class RvMultiplierController : Component
{
    /// <summary>How far the needle swings to either side of the middle, in the bar's own small units.</summary>
    private const float Swing = 75f;

    internal MultiplierItemController[] multiplierItems = [];
    internal Button cancelButton = null!, rvButton = null!;
    internal RedodeRV rv = null!;
    internal RectTransform arrow = null!;
    internal Label totalBonusText = null!;

    /// <summary>Degrees of the swing's phase a second: 180 is a full swing every two seconds.</summary>
    internal float arrowSpeed = 180f;

    internal float delayBeforeCancel = 2f;

    private bool initialized;
    private float angle;
    private float currentArrowSpeed;
    private MultiplierItemController? currentFocus;
    private Func<int> getCurrentValueFunc = () => 0;

    public event Action<float>? OnMultiplied;

    public event Action? OnCancel;

    public void Show(Func<int> currentValue, IReadOnlyList<float> multipliers)
    {
        getCurrentValueFunc = currentValue;
        (initialized, angle, currentArrowSpeed) = (true, 0f, arrowSpeed);
        currentFocus?.SetHighlightEnabled(false);
        currentFocus = null;
        for (int i = 0; i < Math.Min(multipliers.Count, multiplierItems.Length); i++)
            multiplierItems[i].Initialize(multipliers[i]);
        Object.SetActive(true);
        cancelButton.Object.SetActive(false);
        StartRoutine(ShowCancelLater());
    }

    public void Close()
    {
        initialized = false;
        Object.SetActive(false);
    }

    protected override void OnWake()
    {
        rvButton.Clicked += Watch;
        cancelButton.Clicked += () => OnCancel?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        angle += currentArrowSpeed * Clock.Delta;
        arrow.AnchoredPosition = new Vector2(Swing * MathF.Sin(angle * MathF.PI / 180f), arrow.AnchoredPosition.Y);
        var focus = Array.Find(multiplierItems, item => item.Contains(arrow.AnchoredPosition));
        if (focus == currentFocus)
            return;

        currentFocus?.SetHighlightEnabled(false);
        if (focus is not null)
        {
            focus.SetHighlightEnabled(true);
            int total = (int)MathF.Ceiling(focus.Multiplier * getCurrentValueFunc());
            totalBonusText.Text = "+" + total.ToString(CultureInfo.InvariantCulture);
        }

        currentFocus = focus;
    }

    private IEnumerator ShowCancelLater()
    {
        yield return Wait.Seconds(delayBeforeCancel);
        cancelButton.Object.SetActive(true);
    }

    private void Watch()
    {
        if (!initialized)
            return;

        float multiplier = currentFocus?.Multiplier ?? 1f;
        currentArrowSpeed = 0f;
        rv.Request(
            success =>
            {
                if (success)
                {
                    OnMultiplied?.Invoke(multiplier);
                    return;
                }

                currentArrowSpeed = arrowSpeed;
                OnCancel?.Invoke();
            },
            "RaidDoubleReward");
    }
}
