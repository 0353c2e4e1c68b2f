using System.ComponentModel;
using Drevik.Game.Tokens.Market.Screens;

namespace Drevik.Game.Tokens.Market;

/// <summary>The testers' way into the token market, and the button that sends the game's page to the platform.</summary>
public sealed class MarketDebugOptions
{
    private const string Group = "Token market";

    public static MarketDebugOptions Current { get; } = new();

    /// <summary>Whether the token platform has an address in this configuration; without one the market stays empty.</summary>
    [Category(Group)]
    public string Platform => ProjectInstaller.DiContainer.Get<QuellinClient>().HasServer ? "set" : "not set";

    [Category(Group)]
    public void OpenMarket() => ProjectInstaller.DiContainer.Get<UIFrame>().Open<QuellinMarketScreen>();

    [Category(Group)]
    public void PushGamePage() => Assets.Load<QuellinGameInfo>(QuellinGameInfo.ResourcePath).UpdateInfo();
}
