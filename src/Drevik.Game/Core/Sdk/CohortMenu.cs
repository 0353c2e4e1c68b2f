namespace Drevik.Game.Core.Sdk;

/// <summary>Lets a tester move into one of the test groups that the game knows, or back to the configured one.</summary>
public sealed class CohortMenu : UIScreen
{
    /// <summary>The groups that the game treats apart; an empty name is no group.</summary>
    public static readonly string[] KnownCohorts =
        ["", "Counter187", "Counter188", "Counter189", "Counter191", "MysteryBox", "ThirdIncremental"];

    /// <summary>One button for each of <see cref="KnownCohorts"/>, in that order.</summary>
    internal Button[] _cohortButtons = [];

    internal Button _configuredButton = null!;
    internal Label _current = null!;
    internal Button _closeButton = null!;

    protected override void OnCreated()
    {
        for (var i = 0; i < _cohortButtons.Length; i++)
        {
            var cohort = KnownCohorts[i];
            _cohortButtons[i].Clicked += () => Choose(cohort);
        }

        _configuredButton.Clicked += () => Choose(null);
        _closeButton.Clicked += UI_Close;
    }

    protected override void OnOpening() => ShowCurrent();

    protected override void OnDestroyed()
    {
        foreach (var button in (Button[])[.. _cohortButtons, _configuredButton, _closeButton])
            button.ClearListeners();
    }

    private void Choose(string? cohort)
    {
        Tessaline.OverridePlayerCohort(cohort);
        ShowCurrent();
    }

    private void ShowCurrent() => _current.Text = Tessaline.GetPlayerCohort() is { Length: > 0 } cohort
        ? cohort
        : Localization.GetTranslation("sdk-cohort-none");
}
