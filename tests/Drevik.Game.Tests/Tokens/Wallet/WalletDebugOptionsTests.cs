/*
 * Drives the wallet bridge by two routes: the button rows of the debug panel in a booted game, and
 * the buttons of the login sample screen that the debug options open. The bridge's reports are
 * read only after some frames have run, so each step presses, runs frames and then looks at the
 * shown text. The panel test finds its rows by label text through the helpers at the end, which
 * rest on the layout of a row: a button with a label, or a Name beside a Value.
 */
using Drevik.Game.Debug.Options;
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>The testers' wallet buttons in the panel of the running game, over the desktop's plug-in or the simulator.</summary>
public sealed class WalletDebugOptionsTests : BootedGameTest
{
    /// <summary>
    /// The order matters: the sample test uses a name's index here as the index into actionButtons.
    /// </summary>
    private static readonly string[] Buttons =
        ["InitDevelopment", "InitStaging", "InitProduction", "Connect", "Disconnect", "ShowWallet", "ShowGame"];

    [Theory]
    [InlineData("{}", "ErrorWalletNotInstalled", "ErrorWalletNotInstalled")]
    [InlineData("""{ "ServerSettings": { "WalletSimulator": true } }""", "Disconnected", "Connected 0x000TEST00WALLET0000")]
    public void The_wallet_buttons_drive_the_bridge_and_show_what_it_heard(string overlay, string initialised, string connected)
    {
        Boot(overlay);
        var panel = DebugPanel.Instance!;
        panel.Show();
        RunFrames();
        var rows = panel.list.Children;
        // The group starts after the "NFT" header and ends at the first row with neither a button
        // nor a Value child, which is how the next header is told apart.
        var group = rows.SkipWhile(row => Text(row) != "NFT").Skip(1).TakeWhile(row => row.Find<Button>() is not null || row.Child("Value") is not null);
        // The required names come first in Superset, so further rows in the group do not fail the
        // test.
        Assert.Superset(Buttons.Append("WalletState").Append("OpenLoginSample").ToHashSet(), group.Select(row => Text(row) ?? "").ToHashSet());

        Press(rows, "InitStaging");
        RunFrames(2);
        Assert.Equal(initialised, StateShown(rows));

        Press(rows, "Connect");
        // Just over the three game seconds that the simulator's connect view takes to answer.
        RunSeconds(3.1f);
        Assert.Equal(connected, StateShown(rows));

        Press(rows, "ShowGame");
        Press(rows, "Disconnect");
        RunFrames(2);
        Assert.Equal("Disconnected", StateShown(rows));
    }

    [Fact]
    public void The_wallet_sample_lists_every_report_newest_first_and_its_buttons_drive_the_bridge()
    {
        Boot();
        WalletDebugOptions.Current.OpenLoginSample();
        RunFrames();
        var sample = SceneLoader.Find<LoginSample>()!;
        Assert.Equal(QuellinEnvironment.Staging, Sdk.Environment);
        Assert.Equal(DeviceInfo.Id, sample.userIdText.Text);

        sample.actionButtons[Array.IndexOf(Buttons, "InitProduction")].Click();
        RunFrames(2);
        sample.actionButtons[Array.IndexOf(Buttons, "Disconnect")].Click();
        RunFrames(2);

        Assert.Equal(QuellinEnvironment.Production, Sdk.Environment);
        // The disconnect came last, so its report stands on top of the one from initialising.
        var lines = sample.history.Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("::HandleStateUpdate::Disconnected::", lines[0]);
        Assert.EndsWith("::HandleStateUpdate::ErrorWalletNotInstalled::", lines[1]);
        // The label spaces out the separators and puts an empty line between reports: "a::b::" is
        // shown as "a :: b :: ".
        Assert.Equal($"{lines[0]}\n\n{lines[1]}".Replace("::", " :: ", StringComparison.Ordinal), sample.historyText.Text);

        sample.closeButton.Click();
        RunFrames();
        Assert.Null(SceneLoader.Find<LoginSample>());
    }

    private static string? Text(SceneObject row) => row.Child("Name")?.Get<Label>().Text ?? row.FindInChildren<Label>()?.Text;

    /// <summary>
    /// The button check skips plain rows with the same text; First throws if no button has that
    /// name.
    /// </summary>
    private static void Press(IReadOnlyList<SceneObject> rows, string name) =>
        rows.First(row => row.Find<Button>() is not null && Text(row) == name).Get<Button>().Click();

    private static string StateShown(IReadOnlyList<SceneObject> rows) =>
        rows.First(row => row.Child("Name")?.Get<Label>().Text == "WalletState").Child("Value")!.Get<Label>().Text;
}
