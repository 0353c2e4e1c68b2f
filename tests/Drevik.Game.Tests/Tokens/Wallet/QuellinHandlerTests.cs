/*
 * Tests QuellinHandler against a ScriptedWalletPlugin, which records calls and sends nothing back
 * unless told to. Reports and view events travel through PluginMessages and reach the handler only
 * when frames run, so each test sends, runs the game on, and then looks at the status or the task.
 * Connecting and waiting for the wallet view both have time limits, which are tested just before
 * and at their end.
 */
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Plugin;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>The wallet connection handler over a plug-in that answers as each test says, or not at all.</summary>
public sealed class QuellinHandlerTests : WalletTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list of calls starts empty
    /// every time. Being a field initialiser, this runs before the base class constructor and can
    /// only use a static method.
    /// </summary>
    private readonly ScriptedWalletPlugin _plugin = InstallScripted();

    [Theory]
    [InlineData(true, "STAGING")]
    [InlineData(false, "PRODUCTION")]
    public void It_sets_the_plugin_up_once_for_the_environment_of_the_build(bool debugBuild, string environment)
    {
        Restart(Runtime.Host with { IsDebugBuild = debugBuild });
        // The plug-in has to be in place before the handler is made, or the set-up calls would not
        // be recorded by it.
        WalletPlugin.Install(_plugin);
        var handler = new QuellinHandler();
        handler.Initialize();

        // The whole list is compared, so a repeated set-up would fail, and so would initialising
        // before the environment is known.
        Assert.Equal(["setEnvironment", "initialize"], _plugin.Methods);
        Assert.Equal([environment, DeviceInfo.Id], _plugin.Calls.Select(call => call.Args[0]));
    }

    [Fact]
    public void Every_report_updates_the_status_and_address_until_the_handler_is_gone()
    {
        var handler = new QuellinHandler();
        ScriptedWalletPlugin.Report("""{"status":"Connected","walletAddress":"0xAB"}""");
        RunFrames();
        Assert.Equal((AppConnectStatus.Connected, "0xAB"), (handler.status, handler.WalletAddress));

        ScriptedWalletPlugin.Report("""{"status":"Disconnected"}""");
        RunFrames();
        // A report without an address clears the old one: the handler shows an empty string, not
        // the address of the wallet that has gone.
        Assert.Equal((AppConnectStatus.Disconnected, ""), (handler.status, handler.WalletAddress));

        handler.Dispose();
        ScriptedWalletPlugin.Report("""{"status":"Connected","walletAddress":"0xCD"}""");
        RunFrames();
        // After Dispose the handler keeps its last status, and the Connected report passes it by.
        Assert.Equal(AppConnectStatus.Disconnected, handler.status);
    }

    /// <summary>
    /// A silent connection uses connectWallet and the other kind opens the wallet's connect view.
    /// Both failing answers carry an address too, so it is the status that decides, and the caller
    /// gets the same message for either.
    /// </summary>
    [Theory]
    [InlineData(true, "connectWallet", "Connected", null)]
    [InlineData(false, "loadConnectWalletView", "Connected", null)]
    [InlineData(true, "connectWallet", "ErrorDeclined", "Connection failed")]
    [InlineData(false, "loadConnectWalletView", "ErrorWalletNotInstalled", "Connection failed")]
    public void Connect_asks_the_plugin_and_succeeds_only_on_a_connection(bool silent, string call, string answer, string? failure)
    {
        var handler = new QuellinHandler();
        // The answer must be set up before Connect, because the plug-in sends its report from
        // within the call.
        _plugin.Reports(call, $$"""{"status":"{{answer}}","walletAddress":"0xAB"}""");
        var connecting = handler.Connect(silent);
        RunSeconds(1f);

        // A failed task counts as completed too, and the next line tells the two apart: on success
        // the exception is null.
        Assert.True(connecting.IsCompleted);
        Assert.Equal(failure, connecting.Exception?.InnerException?.Message);
        Assert.Equal(Enum.Parse<AppConnectStatus>(answer), handler.status);
        Assert.Equal(DeviceInfo.Id, _plugin.Calls.Single(c => c.Method == call).Args[0]);
    }

    [Fact]
    public void Connect_while_connected_returns_at_once_without_asking()
    {
        var handler = new QuellinHandler();
        ScriptedWalletPlugin.Report("""{"status":"Connected","walletAddress":"0xAB"}""");
        RunFrames();
        // The count is taken after the set-up calls, so any difference below comes from Connect
        // alone.
        int calls = _plugin.Calls.Count;

        Assert.True(handler.Connect(silent: false).IsCompletedSuccessfully);
        Assert.Equal(calls, _plugin.Calls.Count);
    }

    [Fact]
    public void A_connection_never_answered_fails_after_its_limit_and_is_cancelled()
    {
        var handler = new QuellinHandler();
        var connecting = handler.Connect(silent: false);
        RunSeconds(QuellinHandler.ConnectLimitSeconds - 1f);
        Assert.False(connecting.IsCompleted);

        RunSeconds(1f);
        Assert.Equal("Connection failed", connecting.Exception?.InnerException?.Message);
        // Giving up must also be told to the plug-in, and as its last call, so that it does not go
        // on with a connection nobody waits for.
        Assert.Equal("cancelConnect", _plugin.Calls[^1].Method);
    }

    [Fact]
    public void The_limits_count_game_seconds_even_while_time_is_stopped()
    {
        var handler = new QuellinHandler();
        // At scale 0 scaled time stands still, so the limit can only run out if it is counted in
        // unscaled time. Otherwise a paused game would wait for ever.
        Clock.Scale = 0f;
        var connecting = handler.Connect(silent: true);
        RunSeconds(QuellinHandler.ConnectLimitSeconds + 1f);
        Assert.True(connecting.IsFaulted);
    }

    [Fact]
    public void Waiting_while_the_wallet_is_open_ends_soon_after_it_closes()
    {
        var handler = new QuellinHandler();
        // With no view open there is nothing to wait for, and the task is complete before any
        // frame has run.
        Assert.True(handler.WaitWhileUIOpen().IsCompletedSuccessfully);

        PluginMessages.Send("VyrWalletPresenterCallbacks", "ForwardOnWalletShowEvent", "");
        RunFrames();
        Assert.True(handler.WalletViewIsVisible);
        // The wait has to begin after the show event was delivered, since before that it would end
        // at once.
        var waiting = handler.WaitWhileUIOpen();
        RunSeconds(5f);
        Assert.False(waiting.IsCompleted);

        PluginMessages.Send("VyrWalletPresenterCallbacks", "ForwardOnWalletDismissEvent", "");
        // The handler looks at intervals to see whether the view has closed, so one interval is
        // enough for it to notice.
        RunSeconds(QuellinHandler.PollSeconds);
        Assert.True(waiting.IsCompletedSuccessfully);
        Assert.False(handler.WalletViewIsVisible);
    }

    [Fact]
    public void A_wallet_view_that_never_reports_closing_stops_the_wait_after_its_limit()
    {
        var handler = new QuellinHandler();
        PluginMessages.Send("VyrWalletPresenterCallbacks", "ForwardOnWalletShowEvent", "");
        RunFrames();
        var waiting = handler.WaitWhileUIOpen();
        RunSeconds(QuellinHandler.ViewLimitSeconds - 1f);
        Assert.False(waiting.IsCompleted);

        RunSeconds(1f);
        Assert.Equal(QuellinHandler.WalletStayedOpen, waiting.Exception?.InnerException?.Message);
        // No dismiss event ever came, yet a new wait ends at once: after the limit the handler no
        // longer takes the view for open, and later callers are not held up again.
        Assert.True(handler.WaitWhileUIOpen().IsCompletedSuccessfully);
    }
}
