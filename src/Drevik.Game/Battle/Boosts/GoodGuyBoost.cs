using System.Globalization;
using Drevik.Game.Level.Screens;

namespace Drevik.Game.Battle.Boosts;

/// <summary>The offer of extra knights for a video before a level: it rolls a number, and a tap takes the one first drawn.</summary>
public sealed class GoodGuyBoost : Component
{
    private const float RollSeconds = 1.5f, RollStep = 0.1f;

    internal Label label = null!;
    internal Button button = null!;

    private int boost;
    private Routine? _coroutine;

    public int Boost => boost;

    /// <summary>The numbers a roll draws from: the record's, or the game's own when the record is off.</summary>
    public static IReadOnlyList<int> Candidates(AdditionalUnitsRVSettings settings)
    {
        if (!settings.enabled)
            return QxGameGlobals.goodGuyBoosts;
        if (settings.fixedAmountOfUnits > 0)
            return [settings.fixedAmountOfUnits];

        int most = Math.Max(settings.amountOfUnits, 7);
        return [most - 7, most - 5, most - 3, most, most - 3, most - 5, most - 7];
    }

    public void ButtonTapped()
    {
        StopRoutine(_coroutine);
        _coroutine = null;
        label.Text = Show(boost);
        ClassicScreen.view?.ShowRV(boost);
        button.Interactable = false;
    }

    protected override void OnWake() => button.Clicked += ButtonTapped;

    protected override void OnEnable()
    {
        var candidates = Candidates(Tessaline.GetItemOrDefault<AdditionalUnitsRVSettings>());
        boost = Dice.Pick(candidates);
        button.Interactable = true;
        StopRoutine(_coroutine);
        _coroutine = StartRoutine(Roll(candidates));
    }

    private static string Show(int units) => "+" + units.ToString(CultureInfo.InvariantCulture);

    private IEnumerator Roll(IReadOnlyList<int> candidates)
    {
        float seconds = candidates.Count > 1 ? RollSeconds : 0f;
        for (float start = Clock.Time; Clock.Time - start < seconds;)
        {
            label.Text = Show(Dice.Pick(candidates));
            HapticManager.instance.OrNull()?.Vibrate(HapticPreset.LightImpact);
            yield return Wait.Seconds(RollStep);
        }

        label.Text = Show(boost);
        _coroutine = null;
    }
}
