using Drevik.Game.Debug.Options;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The testers' panel, opened with its key as a tester would, at its top and scrolled down to the clock.</summary>
internal sealed class TestersPage : GalleryPage
{
    public override GameSetup Setup => new() { Configs = ["everything"], Preferences = new() { ["level"] = 3 } };

    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => DebugPanel.Instance is not null && ProjectContext.Instance.GetDiContainer().Has<GameFSM>());
        game.Wait(1f);
        Keyboard.Press(Key.F12);
        game.Wait(0.6f);
        Snap("panel");

        var list = DebugPanel.Instance!.list;
        list.Rect!.AnchoredPosition += new Vector2(0f, 2400f);
        game.Wait(0.3f);
        Snap("panel-scrolled");
    }
}
