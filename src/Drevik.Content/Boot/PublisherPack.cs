namespace Drevik.Content.Boot;

/// <summary>The publisher service's own screens: the rewarded video, privacy, and the testers' cohort menu and debugger.</summary>
internal sealed class PublisherPack : IContentPack
{
    private static readonly string[] Tips = [.. Enumerable.Range(1, 6).Select(tip => $"sdk-video-tip-{tip}")];

    public void Register(ContentRegistry content)
    {
        content.Screen<RewardedVideoCard>(ScreenLayer.Loading, () => OverEverything(Video()));
        content.Screen<PrivacyPopup>(ScreenLayer.Popups, () => OverEverything(Privacy()), dismissible: true);
        content.Screen<CohortMenu>(ScreenLayer.Popups, () => OverEverything(Cohorts()));
        content.Screen<SdkDebugger>(ScreenLayer.Popups, () => OverEverything(Debugger()));
    }

    /// <summary>
    /// The service's screens open from anywhere, also from the views that draw above the screen frame (the original flow's
    /// settings, the chest room), so they draw above those too.
    /// </summary>
    private static SceneObject OverEverything(SceneObject screen) =>
        screen.With(new UiCanvas { SortingOrder = 25_000, OverrideSorting = true });

    internal static SceneObject Video() => Kit.Hud<RewardedVideoCard>(screen =>
    {
        screen._tipKeys = Tips;
        var card = Kit.Panel(
            Kit.Header(Kit.Title("sdk-video-title"), Tone.Video),
            Vista(),
            Kit.Heading("sdk-video-tip"),
            screen._tip = Kit.Body(),
            Kit.Row(Kit.Icon(Icons.Clock, 84f), screen._countdown = Kit.Title(size: 96f)),
            Kit.ProgressBar(screen._progress = Kit.BarFill(Tone.Video)).Wide(600f));
        var close = screen._closeButton = Kit.CloseButton();
        return [Kit.Backdrop(Tone.Video.Lip), card.At(Alignment.Center), close.At(Alignment.TopRight, Kit.Margin, Kit.Margin)];
    });

    /// <summary>
    /// The picture at the top of the card: a view of the meadow with its castle, and a band of knights marching down the
    /// road towards the player, under the video's badge.
    /// </summary>
    private static SceneObject Vista() => Kit.Box(
        624f,
        348f,
        Kit.Picture("View", Surfaces.Vista).Stretched(),
        Kit.Icon(Icons.Knight, 72f).Bobbing(5f, 1.5f).Pinned(Alignment.Center, 96f, -24f),
        Kit.Icon(Icons.Knight, 84f).Bobbing(6f, 1.7f).Pinned(Alignment.Center, 60f, -76f),
        Kit.Icon(Icons.Knight, 96f).Bobbing(7f, 1.9f).Pinned(Alignment.Center, 100f, -118f),
        Kit.Icon(Icons.Video, 96f).Pinned(Alignment.TopRight, -60f, -56f));

    internal static SceneObject Privacy() => Kit.Popup<PrivacyPopup>("sdk-privacy-title", screen =>
    {
        var toggle = Kit.Toggle("Analytics");
        screen._analyticsSwitch = toggle;
        (screen._analyticsFace, screen._on, screen._off) = (toggle.Face, Surfaces.Switch(true), Surfaces.Switch(false));
        return
        [
            Kit.Icon(Icons.Shield, 168f),
            Kit.Body("sdk-privacy-body"),
            Kit.ListRow(Kit.Heading("sdk-privacy-analytics"), Kit.Spring(), toggle),
            screen._closeButton = Kit.MainButton("common-ok", Tone.Go),
        ];
    });

    internal static SceneObject Cohorts() => Kit.Popup<CohortMenu>("sdk-cohort-title", screen =>
    {
        screen._cohortButtons = [.. CohortMenu.KnownCohorts.Select(cohort =>
            cohort.Length == 0 ? Kit.PaperTextButton("sdk-cohort-none") : Kit.ButtonOf(cohort, Tone.Neutral, Kit.Caption().Saying(cohort)))];
        return
        [
            Kit.Row(Kit.Heading("sdk-cohort-current"), screen._current = Kit.Heading()),
            Kit.Grid(2, new Vector2(396f, 132f), screen._cohortButtons),
            screen._configuredButton = Kit.Button("sdk-cohort-configured", Tone.Neutral),
            screen._closeButton = Kit.MainButton("common-ok", Tone.Go),
        ];
    });

    internal static SceneObject Debugger() => Kit.Popup<SdkDebugger>("sdk-debugger-title", screen =>
    [
        screen._counts = Kit.Heading(),
        Kit.Well(Kit.Heading("sdk-debugger-issues"), screen._issues = Kit.Note()),
        Kit.Well(Kit.Heading("sdk-debugger-events"), screen._events = Kit.Note()),
        screen._closeButton = Kit.MainButton("common-ok", Tone.Go),
    ]);
}
