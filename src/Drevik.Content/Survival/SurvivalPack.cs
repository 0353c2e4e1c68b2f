using Drevik.Game.Level.Survival;

namespace Drevik.Content.Survival;

/// <summary>Survival's screens, which live beside the level's own in its world, and the popup that opens the mode.</summary>
internal sealed class SurvivalPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        // Above the level's screens and under the menus' bars, which the survival screen shows between them.
        content.Scene(SceneNames.Game, scene => scene.Get<GameManager>().Object.With(Canvas()));
        content.Screen<SurvivalPopup>(ScreenLayer.Popups, Popup, dismissible: true);
        content.Screen<SurvivalEndRunPopup>(ScreenLayer.Popups, EndRun, dismissible: true);
    }

    public static SceneObject Canvas() => SceneObject.Ui("Survival screens")
        .With(new UiCanvas { SortingOrder = -90 })
        .With(SurvivalEndScreens.Danger(), SurvivalHub.Screen(), SurvivalEndScreens.Completed(), SurvivalEndScreens.GameOver(), LevelCompletedView.Screen());

    private static SceneObject EndRun() => Kit.Popup<SurvivalEndRunPopup>("survival-end-run-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.Survival), 264f),
        Kit.Body("survival-end-run-text").Wrapped(),
        Kit.Row(
            screen.stayButton = Kit.Button("survival-end-run-stay", Tone.Go).Wide(336f),
            screen.endButton = Kit.Button("survival-end-run-end", Tone.Danger).Wide(336f)),
    ]);

    private static SceneObject Popup() => Kit.Popup<SurvivalPopup>("survival-popup-title", screen =>
    [
        Kit.CloseButton().OnClick(screen.UI_Close),
        Kit.Box(336f, 336f, Kit.Showcase(Kit.Icon(Icons.Survival), 336f).Stretched()).With(screen.animator = Bounces.Animator()),
        screen.label = Kit.Body().Wrapped(),
        screen.okButton = Kit.MainButton("survival-popup-go", Tone.Go),
    ]);
}
