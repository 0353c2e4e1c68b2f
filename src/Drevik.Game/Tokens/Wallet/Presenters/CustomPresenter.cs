namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>The balance-screen hook that the plug-in's messages reach.</summary>
public sealed class CustomPresenter : CustomPresenterAndroid;
