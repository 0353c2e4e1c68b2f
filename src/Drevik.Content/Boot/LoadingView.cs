using System.Collections.Concurrent;
using SkiaSharp;

namespace Drevik.Content.Boot;

/// <summary>The title picture. The first scene and the loading screen both show it, so that the two look like one.</summary>
internal static class LoadingView
{
    /// <summary>The picture's size in canvas units.</summary>
    private static readonly Vector2 Frame = new(1080f, 1920f);

    /// <summary>The first scene and the loading screen share the hills' pictures, which are large.</summary>
    private static readonly ConcurrentDictionary<(Color Grass, float Height), Sprite> Hills = new();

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

    /// <summary>A great round hill whose top stands <paramref name="crest"/> above the middle of the screen.</summary>
    private static Image Hill(Color grass, float crest)
    {
        float height = crest + Frame.Y / 2f;
        return Kit.Picture("Hill", HillTop(grass, height)).Docked(Alignment.Bottom, height);
    }

    /// <summary>
    /// As much of the hill as the screen shows, grass within an ink rim. The whole round hill would be painted as large as a
    /// picture may be, and held in memory, for the sliver of it that is seen.
    /// </summary>
    private static Sprite HillTop(Color grass, float height) => Hills.GetOrAdd((grass, height), static hill =>
        Sprite.Paint($"hill-{hill.Grass.ToHex()}-{hill.Height}", new Vector2(Frame.X, hill.Height), canvas =>
        {
            const float radius = 1800f, rim = 12f;
            var middle = new SKPoint(Frame.X / 2f, radius);
            using var paint = new SKPaint { IsAntialias = true, Color = UiColors.Ink.ToSkia() };
            canvas.DrawCircle(middle, radius, paint);
            paint.Color = hill.Grass.ToSkia();
            canvas.DrawCircle(middle, radius - rim, paint);
        }));
}
