using System.Globalization;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>
/// Offers more knights for a video when they run out: at the end of a castle raid, and at the original flow's level end.
/// It has no close of its own, since its caller waits for one of its two answers.
/// </summary>
public sealed class GetMoreUnitScreen : UIScreen<GetMoreUnitScreen.ScreenProperties>
{
    internal Button hireButton = null!, continueButton = null!;

    /// <summary>Its text on the template is the format, with {0} for the units.</summary>
    internal Label unitCountText = null!;

    internal RedodeRV RV = null!;

    /// <summary>Says why more knights are wanted: what still stands, or how far the stairs go.</summary>
    internal Translator? reasonText;

    private string unitCountLabel = "";

    /// <summary>The video's answer, heard after the screen has closed.</summary>
    public event Action<bool>? OnHire;

    public event Action? OnContinue;

    protected override void OnCreated()
    {
        unitCountLabel = unitCountText.Text;
        hireButton.Clicked += Hire;
        continueButton.Clicked += Continue;
    }

    protected override void OnOpening()
    {
        unitCountText.Text = string.Format(CultureInfo.InvariantCulture, unitCountLabel, Properties.unitsCount);
        if (reasonText is not null)
        {
            reasonText.key = Properties.reasonKey;
            reasonText.Translate();
        }
    }

    private void Hire()
    {
        RV.Request(success => OnHire?.Invoke(success), Properties.placementRV);
        UI_Close();
    }

    private void Continue()
    {
        OnContinue?.Invoke();
        UI_Close();
    }

    /// <summary>How many knights are offered, the video's placement, and the text that says why they are wanted.</summary>
    public sealed class ScreenProperties(int unitsCount, string placementRV, string reasonKey = ScreenProperties.CastleStands) : IScreenProperties
    {
        /// <summary>A raid whose knights ran out before the castle fell.</summary>
        public const string CastleStands = "castle-raid-more-units-text";

        /// <summary>The level's end, where the crowd stopped on the bonus stairs.</summary>
        public const string StairsLeft = "level-end-more-units-text";

        public int unitsCount { get; } = unitsCount;

        public string placementRV { get; } = placementRV;

        public string reasonKey { get; } = reasonKey;
    }
}
