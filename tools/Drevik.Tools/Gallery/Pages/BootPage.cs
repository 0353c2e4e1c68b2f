namespace Drevik.Tools.Gallery.Pages;

/// <summary>What the player sees while the game loads.</summary>
internal sealed class BootPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => SceneLoader.Find<LoadingScreen>() is { loadingFill.FillAmount: > 0.5f });
        Snap("loading");
    }
}
