using Drevik.Game.Meta.AdSkips;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>
/// Offered once in a level-end raid when the units run out with buildings standing: more units for a video, or go on. It has
/// no close of its own, since the raid waits for one of its two answers.
/// </summary>
public sealed class GetMoreUnitScreenZun : UIScreen, IInjected
{
    internal Button hireButton = null!;
    internal Button continueButton = null!;

    /// <summary>Its text on the template is the format, with {0} for the units.</summary>
    internal Label unitCountText = null!;

    /// <summary>Asks for the video, or spends an ad-skip token in its place.</summary>
    internal RedodeRV rv = null!;

    [Inject] private readonly RaidConfigData raidConfigData = null!;

    private string unitCountLabel = "";

    /// <summary>The video's answer; the screen closes after it.</summary>
    public event Action<bool>? OnHire;

    public event Action? OnContinue;

    public void OnInjected() =>
        unitCountText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, unitCountLabel, raidConfigData.UnitForRv);

    protected override void OnCreated()
    {
        unitCountLabel = unitCountText.Text;
        hireButton.Clicked += Hire;
        continueButton.Clicked += Continue;
    }

    // The screen stays while the video plays, so that nothing else can be tapped meanwhile.
    private void Hire() => rv.Request(
        success =>
        {
            OnHire?.Invoke(success);
            UI_Close();
        },
        "MoreUnitsLevelFinishRaid");

    private void Continue()
    {
        OnContinue?.Invoke();
        UI_Close();
    }
}
