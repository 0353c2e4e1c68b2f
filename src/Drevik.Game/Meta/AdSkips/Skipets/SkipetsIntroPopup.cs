using System.Globalization;

namespace Drevik.Game.Meta.AdSkips.Skipets;

/// <summary>
/// Introduces the counted skip tokens with a gift of them. No service holds their manager, so whoever opens the popup hands
/// it over in the properties.
/// </summary>
public sealed class SkipetsIntroPopup : UIScreen<SkipetsIntroPopup.ScreenProperties>
{
    public const string RedoDesIntroPopupDescriptionKey = "Redodes_IntroPopup_Description";
    public const string RedoDesIntroPopupButtonKey = "Redodes_IntroPopup_Button";

    internal Button m_ClaimButton = null!;
    internal Label m_InfoIconAmountText = null!;
    internal Label m_InfoText = null!;
    internal Label m_ButtonText = null!;
    internal Label m_ClaimedAmountText = null!;

    private SkipetsManager m_SkipetsManager = null!;

    /// <summary>One gift an opening, however quickly the button is pressed again as the popup closes.</summary>
    private bool _claimed;

    protected override void OnCreated() => m_ClaimButton.Clicked += Claim;

    protected override void OnOpening()
    {
        (m_SkipetsManager, _claimed) = (Properties.Manager, false);
        int amount = m_SkipetsManager.FreeSkipetsAmount;
        string n = amount.ToString(CultureInfo.InvariantCulture);
        m_InfoIconAmountText.Text = "x" + n;
        m_InfoText.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(RedoDesIntroPopupDescriptionKey), amount);
        m_ButtonText.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(RedoDesIntroPopupButtonKey), amount);
        m_ClaimedAmountText.Text = "+" + n;
    }

    private void Claim()
    {
        if (_claimed)
            return;

        _claimed = true;
        m_SkipetsManager.Increment(m_SkipetsManager.FreeSkipetsAmount);
        UI_Close();
    }

    public sealed record ScreenProperties(SkipetsManager Manager) : IScreenProperties;
}
