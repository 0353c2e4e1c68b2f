/*
 * Checks that RuntimeCircleClipper.Enabled goes off while a settings view, the new settings screen
 * or the debug panel is open, and returns to its earlier value on closing. The constructor boots
 * the game into a saved level and runs a few frames, so that Clipper has an instance before a test
 * touches it. Each test sets the flag, opens, checks that it is off, closes and compares.
 */
using Drevik.Game.Core.Home.Settings;
using Drevik.Game.Debug.Options;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Core;

/// <summary>Digging rests while either settings screen or the testers' panel shows, and comes back as it was when they close.</summary>
public sealed class SettingsDiggingTests : BootedGameTest
{
    public SettingsDiggingTests()
    {
        Boot(prepare: () => Preferences.SetInt("level", 3));
        RunFrames(3);
    }

    private static RuntimeCircleClipper Clipper => RuntimeCircleClipper.instance!;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_legacy_view_gives_back_the_digging_it_found_even_when_shown_twice(bool diggingBefore, int showings)
    {
        Clipper.Enabled = diggingBefore;

        // With two showings, the second finds digging already off. If it saved that value over the
        // first, Hide would give back false although diggingBefore was true.
        for (var i = 0; i < showings; i++)
            SettingsView.view.Show();
        Assert.False(Clipper.Enabled);

        SettingsView.view.Hide();
        Assert.Equal(diggingBefore, Clipper.Enabled);
    }

    [Fact]
    public void The_new_screen_rests_digging_while_open()
    {
        var frame = Get<UIFrame>();
        Clipper.Enabled = true;

        frame.Open<SettingsScreenZun>();
        RunSeconds(0.5f);
        Assert.False(Clipper.Enabled);

        frame.Close<SettingsScreenZun>();
        RunSeconds(0.5f);
        Assert.True(Clipper.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_testers_panel_rests_digging_and_gives_back_what_it_found_even_if_switched_meanwhile(bool diggingBefore)
    {
        var panel = DebugPanel.Instance!;
        Clipper.Enabled = diggingBefore;

        panel.Show();
        panel.Show();
        Assert.False(Clipper.Enabled);

        // What digging had before the panel opened wins over a switch made while it was open.
        RuntimeCircleClipper.SetEnabled(!diggingBefore);
        panel.Hide();
        // A second Hide must leave the flag alone. With diggingBefore true, the flag goes true,
        // false on Show, stays false through the switch, and is true after both calls.
        panel.Hide();
        Assert.Equal(diggingBefore, Clipper.Enabled);
    }
}
