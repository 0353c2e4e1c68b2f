namespace Drevik.Foundation.Ui.Widgets;

/// <summary>A size fitter that has the unbroken chain of fitters above it fit again after itself.</summary>
public sealed class ReverseContentSizeFitter : SizeFitter
{
    private static bool _isRefitting;

    public override void Fit(LayoutAxis axis)
    {
        base.Fit(axis);
        if (_isRefitting)
            return;

        _isRefitting = true;
        try
        {
            for (var parent = Object.Parent; parent?.Find<SizeFitter>() is { } fitter; parent = parent.Parent)
                fitter.Fit(axis);
        }
        finally
        {
            _isRefitting = false;
        }
    }
}
