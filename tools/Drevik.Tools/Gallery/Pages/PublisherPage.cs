/*
 * Opens the publisher service's screens one after another over the running game and takes a
 * picture of each. The rewarded video is only given time to pass, while the other three go through
 * Present, which opens, pictures and closes one screen.
 */
namespace Drevik.Tools.Gallery.Pages;

/// <summary>The publisher service's screens over the booted game: the rewarded video, privacy, test groups and the debugger.</summary>
internal sealed class PublisherPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => Tessaline.Screens is not null && !Frame.IsVisible<LoadingScreen>());
        Tessaline.ShowRewardedVideo(_ => { });
        game.Wait(1.2f);
        Snap("video");
        game.Wait(2f);

        Present<PrivacyPopup>(game, "privacy", () => Tessaline.ShowGDPRSettings());
        Present<CohortMenu>(game, "cohorts", Tessaline.ShowCohortDebugMenu);
        Present<SdkDebugger>(game, "debugger", TessalineBehaviour.OpenDebugger);
    }

    private static UIFrame Frame => ProjectContext.Instance.GetDiContainer().Get<UIFrame>();

    private void Present<T>(GameDriver game, string name, Action open)
        where T : UIScreenBase
    {
        open();
        game.Wait(0.6f);
        Snap(name);
        // Closes by type, so T must be the screen that open brings up.
        Frame.Close<T>();
        game.Wait(0.4f);
    }
}
