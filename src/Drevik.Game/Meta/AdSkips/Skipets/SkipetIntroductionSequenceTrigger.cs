namespace Drevik.Game.Meta.AdSkips.Skipets;

/// <summary>Opens the tokens' introduction once, and waits for the player to close it.</summary>
public sealed class SkipetIntroductionSequenceTrigger(UIFrame uiFrame, SkipetsManager skipetsManager)
{
    private readonly UIFrame m_UIFrame = uiFrame;
    private readonly SkipetsManager m_SkipetsManager = skipetsManager;
    private bool m_PopupClosed;

    public bool ShouldTriggerSequence =>
        m_SkipetsManager.SkipetsActive && m_SkipetsManager.IntroPopupsActive && !m_SkipetsManager.IntroductionShown;

    public bool ShouldShowHomeScreen => true;

    /// <summary>The introduction counts as shown once it opens, whether or not the tokens are claimed.</summary>
    public IEnumerator TriggerSequence()
    {
        m_PopupClosed = false;
        m_UIFrame.AddEventForScreen<SkipetsIntroPopup>(OnScreenEvent.Closed, OnPopupClosed);
        m_UIFrame.Open<SkipetsIntroPopup>(new SkipetsIntroPopup.ScreenProperties(m_SkipetsManager));
        m_SkipetsManager.OnIntroductionShown();
        while (!m_PopupClosed)
            yield return null;
        m_UIFrame.RemoveEventForScreen<SkipetsIntroPopup>(OnScreenEvent.Closed, OnPopupClosed);
    }

    public void OnPopupClosed() => m_PopupClosed = true;
}
