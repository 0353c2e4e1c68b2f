namespace Drevik.Game.Core.Views.Utilities;

/// <summary>Makes nested size fitters measure again, innermost first, so that an outer box fits what its inner ones became.</summary>
public sealed class ContentSizeFitterUpdater : Component
{
    public List<ContentSizeFitterUpdater> m_ChildContentSizeFittersUpdaters = [];

    private SizeFitter? m_ContentSizeFitter;

    public SizeFitter? ContentSizeFitter => m_ContentSizeFitter ??= Object.Find<SizeFitter>();

    public void UpdateContentSizeFitters()
    {
        foreach (var child in m_ChildContentSizeFittersUpdaters)
            child.UpdateContentSizeFitters();

        if (ContentSizeFitter is not { } fitter)
            return;

        fitter.Enabled = false;
        fitter.Enabled = true;
        if (fitter.Vertical != FitMode.Unconstrained)
            fitter.Fit(LayoutAxis.Vertical);
        if (fitter.Horizontal != FitMode.Unconstrained)
            fitter.Fit(LayoutAxis.Horizontal);
    }
}
