using Drevik.Game.Level;
using Drevik.Tools.Playing;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>Every section that ships, as the second level of the meadow lays it out, seen whole before the first stroke.</summary>
internal sealed class SectionsPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        var frame = LevelBuilt(game);
        var level = LevelManager.instance!;

        // Above the level's own camera, and far enough back to see a whole section from its foot to the final zone.
        var camera = Diorama.AddCamera(new Vector3(0f, 10.5f, 0f), 31f);
        camera.Order = 1;
        foreach (var section in SectionTour.Sections(""))
        {
            level.ClearLevel();
            SectionTour.Lay([section]);
            QxPlayerData.levelIndex = 1;
            QxGameManager.instance.SetupLevel();
            game.Wait(1f);
            Snap(section.Replace("Level/Sections/", "", StringComparison.Ordinal).Replace('/', '-'));
        }

        camera.Object.DestroyNow();
    }
}
