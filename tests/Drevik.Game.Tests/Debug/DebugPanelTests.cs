/*
 * Drives the testers' panel through its own controls: a key press opens it, and clicks on row
 * buttons run or change members of a registered container. A private Probe serves as that
 * container, so results are read from its counters and properties as well as from the rows'
 * labels. The container is registered before Show, and the helpers then find rows by their
 * caption. The level options are tested without the panel, through DebugOptions and the stored
 * level index.
 */
using System.ComponentModel;
using Drevik.Game.Debug.Options;

namespace Drevik.Game.Tests.Debug;

/// <summary>The testers' panel opens for testers only and turns every container's members into working rows.</summary>
public sealed class DebugPanelTests : BootedGameTest
{
    private static DebugPanel Panel => DebugPanel.Instance!;

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "SdkSettings": { "TesterAccess": true } }""", true)]
    public void F12_opens_the_panel_only_for_a_tester(string overlay, bool opens)
    {
        Boot(overlay);
        Keyboard.Press(Key.F12);
        RunFrames(2);
        Assert.Equal(opens, Panel.IsShown);
    }

    [Fact]
    public void Buttons_run_their_method_and_steppers_change_a_number_or_flip_a_switch()
    {
        Boot();
        var probe = new Probe();
        DebugOptionsRegistry.AddOptionContainer(probe);
        Panel.Show();
        RunFrames();

        var rows = Panel.list.Children;
        Assert.Contains(rows, row => row.Find<Label>()?.Text == "Probing");
        Tap(rows, "Bump");
        Tap(rows, "Bump");
        Assert.Equal(2, probe.Bumps);

        Step(rows, "Count", "Plus");
        Step(rows, "Count", "Plus");
        Step(rows, "Count", "Minus");
        Step(rows, "On", "Plus");
        RunFrames();
        // Count goes 0, 1, 2 and back to 1, while one Plus turns On from false to true.
        Assert.Equal((1, true), (probe.Count, probe.On));
        Assert.Equal("1", Field(rows, "Count").Child("Value")!.Get<Label>().Text);
        // Name has no setter, so its row shows a value but hides the stepper.
        Assert.False(Field(rows, "Name").Child("Plus")!.ActiveSelf);
    }

    [Fact]
    public void A_failing_option_is_logged_and_the_panel_goes_on()
    {
        Boot();
        DebugOptionsRegistry.AddOptionContainer(new Probe());
        Panel.Show();
        Tap(Panel.list.Children, "Fail");
        ExpectError("Fail failed");
        Assert.True(Panel.IsShown);
    }

    [Fact]
    public void The_level_options_never_go_below_the_first_level()
    {
        Boot();
        // Index 0 is the lower bound, so stepping back from it must leave it at 0 and not at -1.
        QxPlayerData.levelIndex = 0;
        DebugOptions.Current.PreviousLevel();
        Assert.Equal(0, QxPlayerData.levelIndex);
        // SetLevel takes its target from CheatLevel, so the property has to be set first.
        DebugOptions.Current.CheatLevel = 7;
        DebugOptions.Current.SetLevel();
        Assert.Equal(7, QxPlayerData.levelIndex);
    }

    /// <summary>
    /// Rows without a Name child, such as group headings, give null here and are passed over. A
    /// name that matches no row makes First throw.
    /// </summary>
    private static SceneObject Field(IReadOnlyList<SceneObject> rows, string name) =>
        rows.First(row => row.Child("Name")?.Get<Label>().Text == name);

    /// <summary>
    /// Requires a Button on the row itself, which keeps a heading or stepper row with the same text
    /// from being clicked.
    /// </summary>
    private static void Tap(IReadOnlyList<SceneObject> rows, string name) =>
        rows.First(row => row.Find<Button>() is not null && row.FindInChildren<Label>()?.Text == name).Get<Button>().Click();

    private static void Step(IReadOnlyList<SceneObject> rows, string name, string button) =>
        Field(rows, name).Child(button)!.Get<Button>().Click();

    /// <summary>
    /// Offers one member for each kind of row: a number, a switch, a read-only text, a working
    /// method and a throwing one. Bumps carries no category and is read straight from the object to
    /// count the runs.
    /// </summary>
    private sealed class Probe
    {
        public int Bumps { get; private set; }

        [Category("Probing")]
        public int Count { get; set; }

        [Category("Probing")]
        public bool On { get; set; }

        [Category("Probing")]
        public string Name => "probe";

        [Category("Probing")]
        public void Bump() => Bumps++;

        [Category("Probing")]
        public void Fail() => throw new InvalidOperationException("broken");
    }
}
