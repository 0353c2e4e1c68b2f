/*
 * Checks the traffic between the presenters and the wallet plug-in in both directions. A scripted
 * plug-in, installed before a test body runs, records the class, method and arguments of the calls
 * it receives and replies from its Answers table. Messages sent back through PluginMessages are
 * followed by a frame before their effect is checked.
 */
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.Plugin;
using Drevik.Game.Tokens.Wallet.Presenters;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>The page calls as the plug-in receives them, and the game's balance-screen hook.</summary>
public sealed class WalletPresenterTests : WalletTest
{
    private readonly ScriptedWalletPlugin _plugin = InstallScripted();

    [Fact]
    public void Each_page_call_reaches_the_plugin_by_its_own_name()
    {
        var presenter = Sdk.WalletPresenter;
        presenter.ShowToken("pelmora.drevik.AMU1");
        presenter.LoadBalanceInWalletApplication("0xAB");
        presenter.LoadBalanceInWalletApplication("0xAB", 40);
        _plugin.Answers["isWalletApplicationInstalled"] = _ => true;

        Assert.True(presenter.IsWalletApplicationInstalled());
        Assert.All(_plugin.Calls, call => Assert.Equal("WalletPresenterPlugin", call.Class));
        // The two balance overloads must go out under different method names, the one with an
        // amount as loadBalanceByAmountInWalletApplication.
        Assert.Equal(
            ["showToken pelmora.drevik.AMU1", "loadBalanceInWalletApplication 0xAB", "loadBalanceByAmountInWalletApplication 0xAB 40"],
            _plugin.Calls.Take(3).Select(call => string.Join(' ', call.Args.Prepend(call.Method))));
        // The joined text above reads the same for 40 and "40", so the argument's type is checked
        // by itself.
        Assert.IsType<int>(_plugin.Calls[2].Args[1]);
    }

    [Fact]
    public void Offering_a_balance_screen_tells_the_plugin_and_its_message_opens_it()
    {
        _ = Sdk.Current;
        int shown = 0;
        CustomPresenterAndroid.LoadBalancePresenter = () => shown++;
        PluginMessages.Send("VyrCustomPresenter", "ShowLoadBalance", "");
        RunFrames();
        // With the hook cleared, the second message must open nothing, which keeps the count at 1.
        CustomPresenterAndroid.LoadBalancePresenter = null;
        PluginMessages.Send("VyrCustomPresenter", "ShowLoadBalance", "");
        RunFrames();

        Assert.Equal(1, shown);
        // Setting the hook tells the plug-in true and clearing it tells false, in that order.
        Assert.Equal([true, false], _plugin.Calls.Where(call => call.Class == "CustomPresenterPlugin").Select(call => call.Args[0]));
    }
}
