/*
 * Exercises the wallet code with the plug-in a desktop gets, as no scripted one is installed here.
 * Calls go out through QuellinHandler or Sdk, and the answers come back as messages that are only
 * delivered when frames run, hence the RunFrames before each check.
 */
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Presenters;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>A desktop has no wallet, and its plug-in says so rather than make a success up.</summary>
public sealed class DesktopWalletPluginTests : WalletTest
{
    [Fact]
    public void Every_connection_ends_in_not_installed_and_disconnecting_in_disconnected()
    {
        var handler = new QuellinHandler();
        RunFrames();
        Assert.Equal(AppConnectStatus.ErrorWalletNotInstalled, handler.status);

        var connecting = handler.Connect(silent: false);
        RunSeconds(1f);
        // The task wraps its failure in an AggregateException, so the message is found on the
        // inner exception.
        Assert.Equal("Connection failed", connecting.Exception?.InnerException?.Message);
        Assert.Equal((AppConnectStatus.ErrorWalletNotInstalled, ""), (handler.status, handler.WalletAddress));

        Sdk.AppConnectManager.DisconnectCurrentSession();
        RunFrames();
        Assert.Equal(AppConnectStatus.Disconnected, State.Status);
    }

    [Fact]
    public void It_keeps_what_it_is_told_and_announces_that_it_is_set_up()
    {
        int announced = 0;
        // The listener is added before Initialize, so that the announcement cannot be missed and a
        // second one would be counted.
        SdkCallbacks.OnSdkInitialized += () => announced++;
        Sdk.Environment = QuellinEnvironment.Development;
        Sdk.Initialize("player");
        RunFrames();
        Assert.Equal((QuellinEnvironment.Development, 1), (Sdk.Environment, announced));
    }

    [Fact]
    public void No_page_can_be_shown_which_is_said_once()
    {
        var presenter = Sdk.WalletPresenter;
        Assert.False(presenter.IsWalletApplicationInstalled());
        presenter.ShowWallet();
        presenter.ShowGame(QuellinGame.Fqgn);
        presenter.LoadBalanceInWalletApplication("0xAB", 5);
        RunFrames();

        // Three requests were made above, so a single warning shows that the later ones stay
        // quiet.
        Assert.Single(Logged, entry => entry.Severity == LogSeverity.Warning);
        Assert.Equal(AppConnectStatus.NotInitialized, State.Status);
    }
}
