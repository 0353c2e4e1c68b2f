using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Content.Home;

/// <summary>The overlay that lifts a part of a screen above a dimmed picture, to point the player at it.</summary>
internal sealed class TutorialPack : IContentPack
{
    /// <summary>Added to the sorting order of every canvas that the overlay lifts.</summary>
    private const int LiftOrder = 10;

    public void Register(ContentRegistry content) =>
        content.Screen<TutorialOverlayScreen>(ScreenLayer.Tutorial, Overlay);

    internal static SceneObject Overlay()
    {
        var root = Kit.Hud<TutorialOverlayScreen>(_ => [Kit.Dim()]);
        var canvas = root.Add(new UiCanvas { SortingOrder = LiftOrder });
        root.Get<TutorialOverlayScreen>().thisCanvas = canvas;
        return root.Fading();
    }
}
