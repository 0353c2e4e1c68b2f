using Drevik.Game.Core.Boot;
using Drevik.Tools.Killing;

namespace Drevik.Tools.Bench;

/// <summary>
/// The worst frame of each home tab's first opening against that of its second, in a save far enough on for every tab to be
/// open: what is built lazily (templates, letters, icons, meshes) is built on the first. The tabs are opened once the home
/// has made its screens ahead, so that a frame of that work (told by the idle home's part) is not taken for an opening's.
/// </summary>
internal static class FirstOpenings
{
    private const int AdvancedLevel = 45;
    private const float Settle = 1.2f;

    /// <summary>The tab that the home opens on, which every other is left for.</summary>
    private const string Home = "tab-castle";

    private static readonly string[] Tabs = ["tab-shop", "tab-heroes", "tab-missions", "tab-artifacts", "tab-survival"];

    public static GameSetup Setup => new() { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = AdvancedLevel } };

    /// <returns>For each tab, its first opening's worst frame and its second's, in milliseconds.</returns>
    public static Dictionary<string, (double First, double Second)> Measure(GameDriver game)
    {
        // The watch draws every frame from the start, as a window would: the home's own first drawing is no tab's opening.
        using var watch = new FrameWatch(game);

        // Features announce themselves over the home, one after another, before its tabs can be pressed.
        do
        {
            game.WaitUntil(() => game.CanTap(Home) || Spree.Announcements.Any(game.CanTap), 60f);
            if (Spree.Announcements.FirstOrDefault(game.CanTap) is { } announcement)
                game.Tap(announcement);
            game.Wait(Settle);
        }
        while (!game.CanTap(Home) || Spree.Announcements.Any(game.CanTap));
        game.WaitUntil(() => SceneLoader.Find<ScreenWarmUp>() is not { Enabled: true }, 60f);
        var worst = new Dictionary<string, (double First, double Second)>();
        foreach (string tab in Tabs.Where(game.CanTap))
        {
            double first = Open(game, watch, tab);
            worst[tab] = (first, Open(game, watch, tab));
        }

        return worst;
    }

    private static double Open(GameDriver game, FrameWatch watch, string tab)
    {
        watch.Restart();
        game.Tap(tab);
        game.Wait(Settle);
        double worst = watch.Worst;
        // A tab may open a popup of its own over it, which is closed first.
        while (!game.CanTap(Home) && game.Controls.FirstOrDefault(control => control.Object.Name.EndsWith("close", StringComparison.Ordinal)) is { } close)
        {
            game.Tap(close);
            game.Wait(Settle);
        }

        game.Tap(Home);
        game.Wait(Settle);
        return worst;
    }
}
