using System.Globalization;
using Drevik.Game.Level.Screens;

namespace Drevik.Game.Battle.Boosts;

/// <summary>The offer of extra knights for a video before a level: it rolls a number, and a tap takes the one first drawn.</summary>
public sealed class GoodGuyBoost : Component
{
    private const float RollSeconds = 1.5f, RollStep = 0.1f;

    internal Label label = null!;
    internal Button button = null!;

    [Inject] private readonly UIFrame? _uiFrame = null;

    /// <summary>Its own stream, so that showing the offer leaves the level's chances as they were.</summary>
    private Random _dice = null!;

    private int boost;
    private Routine? _coroutine;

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

    protected override void OnWake()
    {
        _dice = Dice.NewGenerator();
        button.Clicked += ButtonTapped;
    }

    protected override void OnEnable()
    {
        var candidates = Candidates(Tessaline.GetItemOrDefault<AdditionalUnitsRVSettings>());
        boost = Pick(candidates);
        button.Interactable = true;
        StopRoutine(_coroutine);
        _coroutine = StartRoutine(Roll(candidates));
    }

    /// <summary>The level is built behind the menus and the loading screen too; the roll buzzes only once the player sees it.</summary>
    private bool LevelInView => _uiFrame is { } frame
        && !frame.IsVisible<LoadingScreen>() && !frame.IsVisible<NavBarScreenZun>() && !frame.IsVisible<NavBarScreen>();

    private int Pick(IReadOnlyList<int> candidates) => candidates[_dice.Next(candidates.Count)];

    private static string Show(int units) => "+" + units.ToString(CultureInfo.InvariantCulture);

    private IEnumerator Roll(IReadOnlyList<int> candidates)
    {
        float seconds = candidates.Count > 1 ? RollSeconds : 0f;
        for (float start = Clock.Time; Clock.Time - start < seconds;)
        {
            label.Text = Show(Pick(candidates));
            if (LevelInView)
                HapticManager.instance.OrNull()?.Vibrate(HapticPreset.LightImpact);
            yield return Wait.Seconds(RollStep);
        }

        label.Text = Show(boost);
        _coroutine = null;
    }
}
