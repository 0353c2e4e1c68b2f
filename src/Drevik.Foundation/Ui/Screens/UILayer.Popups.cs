namespace Drevik.Foundation.Ui.Screens;

public sealed partial class UILayer
{
    /// <summary>The dimming outlasts a popup by a moment, so that it does not flicker when another follows.</summary>
    private static readonly Wait BlockerLag = Wait.RealSeconds(0.1f);

    /// <summary>Null in a panel layer.</summary>
    private PopupBackgroundBlocker? _backgroundBlocker;

    private UIScreenBase? TopmostScreen => GetVisibleScreens().MaxBy(screen => screen.Object.SiblingIndex);

    internal void OnBackKey() => CloseTopmostIf(info => info.CloseWithEscape);

    private void OnBackgroundBlockerClick() => CloseTopmostIf(info => info.CloseWithBgClick);

    private void CloseTopmostIf(Func<ScreenInfo, bool> isAllowed)
    {
        if (TopmostScreen?.GetType() is { } screenType && isAllowed(_slots[screenType].Info))
            CloseScreen(screenType);
    }

    private void CreateBackgroundBlocker()
    {
        _backgroundBlocker = SceneObject.Ui("BackgroundBlocker").Add<PopupBackgroundBlocker>();
        _backgroundBlocker.Object.SetActive(false);
        _backgroundBlocker.Init(Object, _layerInfo.BackgroundBlockerColor);
        _backgroundBlocker.OnBackgroundBlockerClick += OnBackgroundBlockerClick;
    }

    private void RefreshBackgroundBlocker()
    {
        if (IsPopupLayer && Object.IsActive)
            StartRoutine(PlaceAfterLag());

        IEnumerator PlaceAfterLag()
        {
            yield return BlockerLag;
            PlaceBackgroundBlocker();
        }
    }

    /// <summary>Puts the blocker directly beneath the topmost popup, or hides it when none is left.</summary>
    private void PlaceBackgroundBlocker()
    {
        if (_backgroundBlocker is null)
            return;

        var topmost = TopmostScreen;
        _backgroundBlocker.Object.SetActive(topmost is not null);
        _backgroundBlocker.Object.SetLastSibling();
        topmost?.Object.SetLastSibling();
    }
}
