using Drevik.Game.Core.Home.Settings;

namespace Drevik.Content.Home;

/// <summary>The strips of balances along the top of the menus, one for each flow, clear of a tall screen's notch.</summary>
internal static class CurrencyStrips
{
    /// <summary>
    /// The new flow's: room for the player's face on the left, then coins and gems, the leaderboard and the gear. Its
    /// trophies go straight to the leagues, which show them, so the strip has no trophy balance to show.
    /// </summary>
    public static SceneObject Zun() => Kit.Hud<CurrencyHudScreenZun>(screen =>
    {
        var coins = Cell(Currencies.Coin, Icons.Coin, out var coinPill);
        var gems = Cell(Currencies.Gem, Icons.Gem, out var gemPill);
        screen._currencyInfos = [coins, gems];
        screen._leaderboardButton = Kit.IconButton("leaderboard", Icons.Leaderboard);
        screen._settingsButton = Kit.IconButton("settings", Icons.Settings);
        return
        [
            Kit.Row(
                Kit.Space(120f),
                coinPill,
                gemPill,
                screen._leaderboardButton,
                screen._settingsButton).Spaced(18f).Docked(Alignment.Top, Kit.TopBarHeight),
        ];
    }).With(new QxSafeZone());

    /// <summary>The original flow's: coins, gems and trophies.</summary>
    public static SceneObject Original() => Kit.Hud<CurrencyHudScreen>(screen =>
    {
        var coins = Cell(Currencies.Coin, Icons.Coin, out var coinPill);
        var gems = Cell(Currencies.Gem, Icons.Gem, out var gemPill);
        var stars = Cell(Currencies.Star, Icons.Trophy, out var starPill);
        screen._currencyInfos = [coins, gems, stars];
        return [Kit.Row(coinPill, gemPill, starPill).Spaced(24f).Docked(Alignment.Top, Kit.TopBarHeight)];
    }).With(new QxSafeZone());

    private static CurrencyInfo Cell(CurrencyData currency, Sprite icon, out SceneObject pill)
    {
        var picture = Kit.Icon(icon);
        var amount = Kit.Text(size: 44f).Saying("0");
        pill = Kit.Pill(picture, amount).Named(currency.Uid);
        return new CurrencyInfo { CurrencyData = currency, DooberTarget = picture.Rect, CurrencyText = amount };
    }
}
