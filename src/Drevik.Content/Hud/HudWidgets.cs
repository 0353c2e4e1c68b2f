namespace Drevik.Content.Hud;

/// <summary>Widgets that screens of other features carry: the level's gem counter and the window of a level left idle.</summary>
internal static class HudWidgets
{
    /// <summary>The gem balance in the top right corner of a level, where the gems picked up fly.</summary>
    public static SceneObject GemCounter()
    {
        var icon = Kit.Icon(Icons.Gem);
        var amount = Kit.Text(size: 44f).Saying("0");
        var pill = Kit.Pill(icon, amount).Named("Gems").Wide(228f);
        return pill.Holding(new CurrencyPanel
        {
            _currencyInfo = new CurrencyInfo { CurrencyData = Currencies.Gem, DooberTarget = icon.Rect, CurrencyText = amount },
        });
    }

    /// <summary>Dims the level and asks the player to carry on; the button is the screen's, which restarts the count.</summary>
    public static SceneObject TimeOut(KitButton carryOn)
    {
        var container = Kit.Layer(
            "TimeOut",
            Kit.Dim(),
            Kit.Panel(
                    Kit.Header(Kit.Title("timeout-title")),
                    Kit.Icon(Icons.Clock, 168f).Bobbing(),
                    Kit.Body("timeout-text"),
                    carryOn.Wide(432f))
                .PoppingIn()
                .Pinned(Alignment.Center))
            .Stretched()
            .Hidden();
        return Kit.Layer("TimeOutWindow", container).Stretched().Holding(new TimeOutWindow { container = container });
    }
}
