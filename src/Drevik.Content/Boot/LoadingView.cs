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
        Kit.Title(size: 252f).Saying("DREVIK").Tinted(UiColors.Gold).Docked(Alignment.Top, 300f, 132f),
        Hill(Tone.Go.Top, crest: 36f),
        Kit.Icon(Icons.Castle, 600f).Pinned(Alignment.Center, 0f, 204f),
        Kit.Layer("Knights", Enumerable.Range(-2, 5).OrderByDescending(Math.Abs).Select(Knight)),
        Hill(Tone.Go.Bottom, crest: -276f),
        Kit.Text("boot-loading").Docked(Alignment.Bottom, 84f, 312f),
        Kit.ProgressBar(fill).Docked(Alignment.Bottom, 66f, 228f, sideMargin: 168f));

    /// <summary>One of the knights who peek over the nearer hill, counted from the middle.</summary>
    private static Image Knight(int place) =>
        Kit.Icon(Icons.Unit, 276f - 24f * Math.Abs(place)).Pinned(Alignment.Center, 204f * place, -168f - 18f * place * place);

    private static Image Hill(Color grass, float crest)
    {
        const float diameter = 3600f;
        var slope = Kit.Picture("Grass", Surfaces.Disc).Tinted(grass).Stretched(12f);
        return Kit.Picture("Hill", Surfaces.Disc).Tinted(UiColors.Ink).Holding(slope)
            .Sized(diameter).Pinned(Alignment.Center, 0f, crest - diameter / 2f);
    }
}
