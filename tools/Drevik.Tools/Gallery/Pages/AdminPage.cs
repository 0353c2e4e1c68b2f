using Drevik.Game.Level;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The admin view as a tester opens it, with overrides set, and a level that plays with them.</summary>
internal sealed class AdminPage : GalleryPage
{
    private static readonly Vector2[] Dig = [new(0f, -1.5f), new(0f, 6f), new(0f, 13.5f), new(2f, 11f)];

    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        var frame = LevelBuilt(game);
        var view = AdminSettingsView.view;
        view.Show();
        game.Wait(0.5f);
        Snap("view");

        view.NextGuyArmyButtonTapped();
        view.NextGuyArmyButtonTapped();
        view.NextBossButtonTapped();
        view.NextGuySizeButtonTapped();
        Type(view.guyColorButton, "FFB21F");
        Type(view.badGuyColorButton, "8E44FF");
        view.ButtonTapped(view.fingerButton);
        game.Wait(0.3f);
        Snap("view-overridden");

        Type(view.grassTopColorButton, "E86FB0");
        Type(view.bushColorButton, "7A2E5C");
        Type(view.floorColorButton, "FFE7A8");
        Type(view.grassEdgeColorButton, "5A2D6E");
        Type(view.wallColorButton, "F2B8D8");
        Type(view.backGroundColorButton, "FFC8E6");
        var list = view.container.FindInChildren<ScrollView>()!.Content;
        list.AnchoredPosition += new Vector2(0f, 1900f);
        game.Wait(0.3f);
        Snap("view-theme");
        list.AnchoredPosition += new Vector2(0f, 1400f);
        game.Wait(0.3f);
        Snap("view-play");

        view.ButtonTapped(view.fpsButton);
        view.Hide();
        LevelManager.instance!.ClearLevel();
        QxGameManager.instance.SetupLevel();
        game.Wait(1.5f);
        QxGameManager.instance.StartLevel();
        // Dug as a player digs: a first stroke lets the crowd out to the gate, and once the camera has climbed after the crowd
        // to the boss a second one widens the path.
        game.Press(game.ToScreen(new Vector3(Dig[0], 0f)));
        game.MoveTo(game.ToScreen(new Vector3(Dig[1], 0f)), 0.6f);
        game.MoveTo(game.ToScreen(new Vector3(Dig[2], 0f)), 0.6f);
        game.Release();
        game.Wait(8f);
        game.Press(game.ToScreen(new Vector3(Dig[2], 0f)));
        game.MoveTo(game.ToScreen(new Vector3(Dig[3], 0f)), 0.6f);
        Snap("level-finger-fps");
        game.Release();
        game.Wait(1f);
        Snap("level-overridden");
        game.Wait(5f);
        Snap("level-boss");

        view.ButtonTapped(view.UIButton);
        view.ButtonTapped(view.cameraAngleButton);
        LevelManager.instance!.ClearLevel();
        QxGameManager.instance.SetupLevel();
        game.Wait(1.5f);
        Snap("level-ui-hidden-low-camera");
    }

    /// <summary>As if typed into the colour's field.</summary>
    private static void Type(AdminButtonScript button, string colour)
    {
        button.field!.Text = colour;
        AdminSettingsView.view.InputFieldChanged(button.field);
    }
}
