/*
 * Follows the simulated wallet from the choice of SDK to its answers. Sdk.Choose picks the
 * simulator or the Android SDK from the server settings, and the custom presenter changes along
 * with it. The other tests choose the simulator first, make their call, run the game's clock and
 * then read the bridge's latest report through State, the log or a counter.
 */
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Presenters;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>The simulated wallet: when the settings grant it, and how it answers.</summary>
public sealed class WalletSimulatorTests : WalletTest
{
    [Theory]
    [InlineData(false, "", "", false)]
    [InlineData(true, "", "", true)]
    [InlineData(true, "http://127.0.0.1:8080/api", "localhost:7350", true)]
    [InlineData(true, "http://[::1]:9000", "", true)]
    [InlineData(true, "https://tokens.example.com", "", false)]
    [InlineData(true, "", "192.168.1.20:7350", false)]
    public void The_simulator_is_granted_only_when_asked_for_and_every_server_is_on_this_machine(
        bool asked, string tokenBackend, string trustedTime, bool granted)
    {
        var settings = new ServerSettings { WalletSimulator = asked, TokenBackendUrl = tokenBackend, TrustedTimeHost = trustedTime };
        Assert.Equal(granted, Sdk.AllowsSimulator(settings));
        // GetType compares the exact class, so a class derived from the expected one would fail.
        Assert.Equal(granted ? typeof(SdkSimulator) : typeof(SdkAndroid), Sdk.Choose(settings).GetType());
        Assert.Equal(granted ? typeof(CustomPresenterSimulator) : typeof(CustomPresenter), CustomPresenterBase.Instance!.GetType());
    }

    [Fact]
    public void Initialising_reports_no_wallet_and_announces_itself_once()
    {
        UseSimulator();
        int announced = 0;
        SdkCallbacks.OnSdkInitialized += () => announced++;
        Sdk.Initialize("player");
        RunFrames(3);
        // The extra frames give a second announcement time to show up; the count must still be 1.
        Assert.Equal((AppConnectStatus.Disconnected, 1), (State.Status, announced));
    }

    /// <summary>
    /// Zero seconds means the answer is there after a single frame. The two connecting calls give
    /// different addresses, and only ConnectWallet brings a token, so a mix-up between them shows.
    /// </summary>
    [Theory]
    [InlineData("ConnectWallet", 1f, AppConnectStatus.Connected, "0x000TEST00WALLET000", "DEMO_BEARER_VALUE")]
    [InlineData("LoadConnectWalletView", 3f, AppConnectStatus.Connected, "0x000TEST00WALLET0000", null)]
    [InlineData("CancelConnect", 0f, AppConnectStatus.ErrorCanceled, null, null)]
    [InlineData("DisconnectCurrentSession", 0f, AppConnectStatus.Disconnected, null, null)]
    [InlineData("DisconnectAllSessions", 0f, AppConnectStatus.Disconnected, null, null)]
    public void Each_connection_call_is_answered_after_its_time_in_game_seconds(
        string call, float seconds, AppConnectStatus status, string? address, string? token)
    {
        UseSimulator();
        var manager = Sdk.AppConnectManager;
        // The last arm takes any name not listed above it, so a misspelt call in the data would
        // run DisconnectAllSessions unnoticed.
        Action run = call switch
        {
            "ConnectWallet" => () => manager.ConnectWallet("player"),
            "LoadConnectWalletView" => () => manager.LoadConnectWalletView("player"),
            "CancelConnect" => manager.CancelConnect,
            "DisconnectCurrentSession" => manager.DisconnectCurrentSession,
            _ => manager.DisconnectAllSessions,
        };
        run();

        if (seconds > 0)
        {
            // Checks both sides of the delay: for 3 seconds, nothing may have been reported at
            // 2.9, and the answer is due once the last 0.1 and one more frame have run.
            RunSeconds(seconds - 0.1f);
            Assert.Equal(AppConnectStatus.NotInitialized, State.Status);
            RunSeconds(0.1f);
        }

        RunFrames();
        Assert.Equal((status, address, token), (State.Status, State.WalletAddress, State.AccessToken));
    }

    [Fact]
    public void The_simulated_delays_follow_game_time()
    {
        UseSimulator();
        // With game time stopped, two seconds of frames must not use up the one-second delay. Once
        // time runs again, the answer still needs its full second, hence the 1.1 below.
        Clock.Scale = 0f;
        Sdk.AppConnectManager.ConnectWallet("player");
        RunSeconds(2f);
        Assert.Equal(AppConnectStatus.NotInitialized, State.Status);

        Clock.Scale = 1f;
        RunSeconds(1.1f);
        Assert.Equal(AppConnectStatus.Connected, State.Status);
    }

    [Fact]
    public void The_simulated_pages_only_say_in_the_log_what_they_would_show()
    {
        UseSimulator();
        var presenter = Sdk.WalletPresenter;
        presenter.ShowGame(QuellinGame.Fqgn);
        presenter.LoadBalanceInWalletApplication("0xAB", 25);
        // The simulator still reports the wallet application as not installed, although it accepts
        // the page calls.
        Assert.False(presenter.IsWalletApplicationInstalled());
        Assert.Contains(Logged, entry => entry.Message == "Debug [VyrSdk] Showing in-app page for game 'com.pelmora.drevik'");
        Assert.Contains(Logged, entry => entry.Message == "Debug [VyrSdk] Loading balance for '0xAB' by 25");
    }

    [Fact]
    public void The_simulated_balance_screen_is_reached_by_the_plugins_message()
    {
        UseSimulator();
        int shown = 0;
        CustomPresenterSimulator.LoadBalancePresenter = () => shown++;
        // The same receiver and method names as the real plug-in uses, so the simulated hook is
        // reached by the same route.
        Drevik.Game.Tokens.Wallet.Plugin.PluginMessages.Send("VyrCustomPresenter", "ShowLoadBalance", "");
        RunFrames();
        Assert.Equal(1, shown);
    }

    /// <summary>
    /// Both server addresses keep their defaults, which have to pass the check for this machine, or
    /// the tests would run on the Android SDK.
    /// </summary>
    private static void UseSimulator() => Sdk.Choose(new ServerSettings { WalletSimulator = true });
}
