namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>The balance-screen hook of the simulated wallet: no plug-in is told of it.</summary>
public sealed class CustomPresenterSimulator : CustomPresenterBase
{
    static CustomPresenterSimulator() => Runtime.Stopped += () => LoadBalancePresenter = null;

    public static Action? LoadBalancePresenter { get; set; }

    protected override Action? LoadBalance => LoadBalancePresenter;
}
