/*
 * Passes each debug action straight on: count changes go through the manager, so
 * OnNbSkipetsUpdated is raised, while the flag reset writes the data directly and raises nothing.
 */
namespace Drevik.Game.Meta.AdSkips.Skipets;

/// <summary>The debug options of the counted skip tokens.</summary>
public sealed class SkipetsCheats(SkipetsManager skipetsManager, SkipetsData skipetsData, UIFrame uiFrame)
{
    private readonly SkipetsManager m_SkipetsManager = skipetsManager;
    private readonly SkipetsData m_SkipetsData = skipetsData;
    private readonly UIFrame m_UIFrame = uiFrame;

    public void Add1Skipet() => m_SkipetsManager.Increment(1);

    public void ClearSkipets() => m_SkipetsManager.SetAmount(0);

    public void ShowIntroductionPopup() => m_UIFrame.Open<SkipetsIntroPopup>(new SkipetsIntroPopup.ScreenProperties(m_SkipetsManager));

    /// <summary>
    /// Lets ShouldTriggerSequence turn true again, provided both configuration switches are on.
    /// </summary>
    public void ResetPopupShownData() => m_SkipetsData.IntroductionShown = false;
}
