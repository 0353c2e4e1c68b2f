using Drevik.Game.Level;
using Drevik.Game.Level.Themes;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// A level of each of the eight themes: waiting in its yard, with the crowd dug through to its first gate, and the land's
/// stronghold with its army at the top.
/// </summary>
internal sealed class ThemesPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        var frame = LevelBuilt(game);
        foreach (var theme in Enum.GetValues<ThemeType>())
        {
            LevelManager.instance!.ClearLevel();
            QxPlayerData.levelIndex = (int)theme * QxGameGlobals.themeLevels + 2;
            QxGameManager.instance.SetupLevel();
            game.Wait(1.5f);
            Snap($"{theme}");

            QxGameManager.instance.StartLevel();
            game.Drag(1.6f, game.ToScreen(new Vector3(0f, -2.5f, 0f)), game.ToScreen(new Vector3(0.3f, 5f, 0f)), game.ToScreen(new Vector3(-0.4f, 11f, 0f)));
            game.Wait(4f);
            Snap($"{theme}-dug");

            var top = LevelManager.instance!.FinalZoneObject!.Transform.Position;
            var camera = Diorama.AddCamera(top + new Vector3(0f, 1.5f, 0f), 17f);
            game.Wait(0.1f);
            Snap($"{theme}-stronghold");
            camera.Object.DestroyNow();
        }

        // The original flow's and survival's end of each land, the staircase in its yard, put down far off the track.
        foreach (var theme in Enum.GetValues<ThemeType>())
        {
            var end = Assets.Load<SceneObject>($"Level/Sections/Zoning/{theme}/{EndtType.FinalBattleZoneClimbStairs}").Instantiate();
            end.Transform.Position = new Vector3(60f, 200f, 0f);
            var camera = Diorama.AddCamera(new Vector3(60f, 214f, 0f), 19f);
            game.Wait(0.1f);
            Snap($"{theme}-staircase");
            camera.Object.DestroyNow();
            end.DestroyNow();
        }
    }
}
