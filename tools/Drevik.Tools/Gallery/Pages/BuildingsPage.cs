using Drevik.Content.Castle;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Level;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// Every land's buildings, a sheet apiece: a row for each kind, its three tiers from humble to grand, then its look while
/// it waits for repair and its ruin. Painted in the enemy's red, as a raided village wears them.
/// </summary>
internal sealed class BuildingsPage : GalleryPage
{
    private const float Across = 2.05f, Down = 3.4f, Size = 0.75f;

    /// <summary>Far off the track, on a lawn of its own, so that nothing of the level stands among the buildings.</summary>
    private static readonly Vector3 Middle = new(120f, 40f, 0f);

    private static readonly Mesh Lawn = Shapes.Sheet(60f, 60f, Swatch.Grass).Build();

    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        foreach (var canvas in SceneLoader.Roots.SelectMany(root => root.FindAllInChildren<UiCanvas>()).ToArray())
            canvas.Object.SetActive(false);
        LevelManager.instance!.ClearLevel();
        game.Wait(0.2f);
        foreach (var style in BuildingStyle.ByTheme.Values)
        {
            var shapes = BuildingShapes.Of(style);
            (Mesh[] Tiers, Mesh Down, float Scale)[] rows =
            [
                (shapes.Townhalls, shapes.Repairs, 0.75f), (shapes.GemMines, shapes.Repairs, 1f), (shapes.CoinMines, shapes.Repairs, 1f),
                (shapes.Barracks, shapes.Repairs, 1f), (shapes.Walls, shapes.Ruin, 0.36f),
            ];
            var sheet = SceneObject.Create($"Buildings {style.Name}");
            sheet.With(Lawn.ToObject("Lawn", at: Middle, castsShadow: false));
            foreach (var (row, (tiers, down, scale)) in rows.Index())
            {
                Mesh[] looks = [.. tiers, down, shapes.Ruin];
                foreach (var (column, mesh) in looks.Index())
                {
                    var at = Middle + new Vector3((column - 2f) * Across, (2f - row) * Down, 0f);
                    var look = mesh.ToObject("Look", new Material(Swatch.Enemy), at);
                    look.Transform.LocalScale = new Vector3(scale * Size);
                    sheet.With(look);
                }
            }

            var camera = Diorama.AddCamera(Middle + new Vector3(0f, 0.6f, 0f), 35f);
            game.Wait(0.1f);
            Snap($"buildings-{style.Name}");
            camera.Object.DestroyNow();
            sheet.DestroyNow();
        }
    }
}
