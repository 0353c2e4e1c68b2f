/*
 * Checks the bridge between the game and the wallet plug-in in both directions. Calls go out
 * through Sdk to a ScriptedWalletPlugin, which records them. Messages come back through
 * PluginMessages, addressed by object and method name to objects that the first use of Sdk.Current
 * creates. They are queued until a frame runs, then update the shared connection state and raise
 * static events. Most tests therefore touch Sdk.Current first, then send, then run frames.
 */
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Plugin;
using Drevik.Game.Tokens.Wallet.Presenters;
using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>The bridge's set-up, its calls into the plug-in and the messages that come back.</summary>
public sealed class WalletBridgeTests : WalletTest
{
    private readonly ScriptedWalletPlugin _plugin = InstallScripted();

    [Fact]
    public void First_use_makes_the_four_message_takers_in_order_and_keeps_them_across_scenes()
    {
        // The value is not needed; reading the property is what creates the objects.
        _ = Sdk.Current;
        var names = SceneLoader.Persistent.Roots.Select(root => root.Name).ToList();
        // These names are the addresses that messages are sent to, so changing one would cut off
        // its messages.
        Assert.Equal(["VyrSdkCallbacks", "VyrAppConnectManagerCallbacks", "VyrWalletPresenterCallbacks", "VyrCustomPresenter"], names);
        Assert.IsType<CustomPresenter>(CustomPresenterBase.Instance);
        Assert.Same(SceneLoader.Persistent.Roots[1].Get<AppConnectManagerCallbacks>(), AppConnectManagerCallbacks.Instance);
        Assert.Equal(AppConnectStatus.NotInitialized, State.Status);
        Assert.Equal((null, null), (State.WalletAddress, State.AccessToken));
    }

    [Fact]
    public void A_taker_already_in_the_scene_stays_in_charge_and_the_new_one_is_warned_of()
    {
        var placed = SceneObject.Create("Placed by hand").Add<WalletPresenterCallbacks>();
        _ = Sdk.Current;
        // The object placed first keeps the Instance, and setting up the bridge must not replace
        // it.
        Assert.Same(placed, WalletPresenterCallbacks.Instance);
        Assert.Single(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("already placed"));
    }

    /// <summary>
    /// Letter case does not matter, but only names are accepted: a number such as "1", an unknown
    /// name and no answer at all are all read as Production.
    /// </summary>
    [Theory]
    [InlineData("staging", QuellinEnvironment.Staging)]
    [InlineData("TESTING", QuellinEnvironment.Testing)]
    [InlineData("1", QuellinEnvironment.Production)]
    [InlineData("Live", QuellinEnvironment.Production)]
    [InlineData(null, QuellinEnvironment.Production)]
    public void The_environment_travels_as_its_name_in_capitals(string? answer, QuellinEnvironment read)
    {
        Sdk.Environment = QuellinEnvironment.Staging;
        Assert.Equal(("SdkPlugin", "setEnvironment", "STAGING"), (_plugin.Calls[0].Class, _plugin.Calls[0].Method, _plugin.Calls[0].Args[0]));

        // Staging was set just above, yet the plug-in's answer is what counts: the getter asks it
        // instead of remembering the value set.
        _plugin.Answers["getEnvironment"] = _ => answer;
        Assert.Equal(read, Sdk.Environment);
    }

    [Fact]
    public void A_configuration_reaches_the_plugin_as_compact_json()
    {
        // The text is compared exactly, so the spelling and order of the properties, the log level
        // written as a number and the absence of spaces are all fixed by this test.
        const string Expected = """{"MinLogLevel":3,"CallbackUrl":"io.harbrine.com.drevik.game://callback"}""";
        Assert.Equal(Expected, new SdkConfiguration().ToJson());

        Sdk.Current.Configuration = new SdkConfiguration();
        Assert.Equal(("setConfiguration", Expected), (_plugin.Calls[^1].Method, _plugin.Calls[^1].Args[0]));
    }

    /// <summary>
    /// A status counts only if it matches a name to the letter. Different case, a number or no
    /// status gives Error, but an address in the same report is still taken over. Text that is not
    /// JSON gives Error with neither address nor token.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"Connected","walletAddress":"0xAB"}""", AppConnectStatus.Connected, "0xAB", null, null)]
    [InlineData("""{"status":"ErrorDeclined","accessToken":"t"}""", AppConnectStatus.ErrorDeclined, null, "t", null)]
    [InlineData("""{"status":"connected","walletAddress":"0xAB"}""", AppConnectStatus.Error, "0xAB", null, "'connected'")]
    [InlineData("""{"status":"2"}""", AppConnectStatus.Error, null, null, "'2'")]
    [InlineData("""{"walletAddress":"0xAB"}""", AppConnectStatus.Error, "0xAB", null, "''")]
    [InlineData("not a report", AppConnectStatus.Error, null, null, "''")]
    public void A_report_replaces_the_state_and_only_an_exact_status_name_counts(
        string json, AppConnectStatus status, string? address, string? token, string? error)
    {
        _ = Sdk.Current;
        List<AppConnectState> heard = [];
        AppConnectManagerCallbacks.OnStateUpdated += heard.Add;
        // This first report fills every field, so that anything carried over into the next state
        // would show. A report that leaves out the address or token must reset it to null.
        ScriptedWalletPlugin.Report("""{"status":"Connected","walletAddress":"0xOLD","accessToken":"old"}""");
        ScriptedWalletPlugin.Report(json);
        RunFrames();

        if (error is not null)
            ExpectError($"Error [VyrSdk] Failed to parse app connect status {error}");
        Assert.Equal((status, address, token), (State.Status, State.WalletAddress, State.AccessToken));
        // Both reports were sent before a frame ran, and each still raises its own event.
        Assert.Equal(2, heard.Count);
        Assert.Same(State, heard[^1]);
        // The access token of the first report, "old", must not be written to the log.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("old", StringComparison.Ordinal));
    }

    [Fact]
    public void Messages_sent_from_any_thread_arrive_on_the_main_thread_in_the_order_sent()
    {
        _ = Sdk.Current;
        List<(AppConnectStatus, bool)> heard = [];
        AppConnectManagerCallbacks.OnStateUpdated += state => heard.Add((state.Status, MainThread.IsCurrent));
        var plugin = new Thread(() =>
        {
            ScriptedWalletPlugin.Report("""{"status":"Disconnected"}""");
            ScriptedWalletPlugin.Report("""{"status":"Connected"}""");
        });
        plugin.Start();
        // Once the thread has ended, both messages have surely been sent, so the empty list below
        // shows that they are queued and not handled on the sender's thread.
        plugin.Join();
        Assert.Empty(heard);

        RunFrames();
        // Disconnected must come first: in the other order the game would end up with the wrong
        // final status.
        Assert.Equal([(AppConnectStatus.Disconnected, true), (AppConnectStatus.Connected, true)], heard);
    }

    [Fact]
    public void A_message_for_no_one_is_warned_of_and_changes_nothing()
    {
        _ = Sdk.Current;
        // Here the object exists but has no such method, while the next message names an object
        // that does not exist. The latter carries a valid Connected report, which would change the
        // state if it were delivered anyway.
        PluginMessages.Send("VyrAppConnectManagerCallbacks", "ForwardOnSomethingElse", "{}");
        PluginMessages.Send("NoSuchObject", "ForwardOnStateUpdatedEvent", """{"status":"Connected"}""");
        RunFrames();
        Assert.Equal(2, Logged.Count(entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("found no")));
        Assert.Equal(AppConnectStatus.NotInitialized, State.Status);
    }

    [Fact]
    public void An_event_with_more_than_five_listeners_is_warned_of_and_still_reaches_them_all()
    {
        int reached = 0;
        Action? evt = null;
        // Six listeners are one more than the number allowed without a warning.
        for (int i = 0; i < 6; i++)
            evt += () => reached++;

        EventInvoker.InvokeEvent(evt);
        // An event without listeners is null in C#, so this must pass quietly, with no further
        // warning and no change to the count.
        EventInvoker.InvokeEvent(null);
        Assert.Equal(6, reached);
        Assert.Single(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("over 5 subscribers"));
    }
}
