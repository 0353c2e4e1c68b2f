namespace Drevik.Content.Boot;

/// <summary>The title picture. The first scene and the loading screen both show it, so that the two look like one.</summary>
internal static class LoadingView
{
    public static SceneObject Screen() => Kit.Hud<LoadingScreen>(screen => [Picture(screen.loadingFill = Kit.BarFill())]);

    public static SceneObject Preloader(string nextScene)
    {
        var (fill, spinner) = (Kit.BarFill(), Kit.Icon(Icons.Spinner).At(Alignment.BottomRight, Kit.Margin, Kit.Margin));
        return SceneObject.Ui("Preload").With(new UiCanvas(), Picture(fill), spinner, new PreloadScript
        {
            _nextSceneToLoad = nextScene,
            _loadingFill = fill,
            _isRotateLoadingIcon = true,
            _loadingIconTransform = spinner.Transform,
            _loadingIconRotateDirection = new Vector3(0f, 0f, -24f),
        });
    }

    private static SceneObject Picture(Image fill) => Kit.Layer(
        "Title picture",
        Kit.Backdrop(Tone.Neutral.Bottom),
        Kit.Rays(1200f).Pinned(Alignment.Center, 0f, 60f),
        Kit.Title(size: 252f).Saying("DREVIK").Tinted(UiColors.Gold).Docked(Alignment.Top, 300f, 240f),
        Kit.Icon(Icons.Castle, 600f).Pinned(Alignment.Center, 0f, 96f),
        Kit.Layer("Knights", Enumerable.Range(-2, 5).OrderByDescending(Math.Abs).Select(Knight)),
        Kit.Text("boot-loading").Docked(Alignment.Bottom, 84f, 312f),
        Kit.ProgressBar(fill).Docked(Alignment.Bottom, 66f, 228f, sideMargin: 168f));

    /// <summary>One of a wedge of knights, counted from the middle.</summary>
    private static Image Knight(int place) =>
        Kit.Icon(Icons.Unit, 264f - 36f * Math.Abs(place)).Pinned(Alignment.Center, 186f * place, -300f + 42f * Math.Abs(place));
}
