namespace Drevik.Tools.Gallery.Pages;

/// <summary>The original flow's menus: the play tab behind its bar, and the castle tab.</summary>
internal sealed class OriginalHomePage : GalleryPage
{
    public override GameSetup Setup => new() { Configs = ["original"], Preferences = new() { ["level"] = 5, ["new_castle_unlocked"] = 1, ["lucky_wheel_unlocked"] = 1 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuOriginalGameTabState);
        game.Wait(1.5f);
        Snap("play-tab");

        game.Tap("tab-castle");
        game.Wait(2f);
        Snap("castle-tab");
    }
}
