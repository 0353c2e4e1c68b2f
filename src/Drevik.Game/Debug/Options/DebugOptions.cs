using System.ComponentModel;
using Drevik.Game.Core.Home.Settings;
using Drevik.Game.Meta.ChestRoom;

namespace Drevik.Game.Debug.Options;

/// <summary>
/// The testers' own buttons: the level, currencies, keys, a test notification, the language, the publisher's debugger, the
/// panel's scale and the trusted clock, and the build's revision. One instance lives from the start; the game scene binds it.
/// </summary>
public sealed partial class DebugOptions
{
    public const string FILE_NAME = "gitshorthash";
    public const string TRUSTEDTIME = "TrustedTime";

    /// <summary>The languages that the game has texts in.</summary>
    private static readonly string[] Languages = ["en", "fr", "de", "es"];

    private string gitShortCommitHash = "";

    public static DebugOptions Current { get; } = new();

    /// <summary>The build's short source revision, which the build stamps and the content offers at <see cref="FILE_NAME"/>.</summary>
    [Category(" GIT COMMIT HASH ")]
    public string GitShortCommitHash
    {
        get
        {
            if (gitShortCommitHash.Length > 0)
                return gitShortCommitHash;

            if (Assets.TryLoad<string>(FILE_NAME) is not { } revision)
            {
                EngineLog.Error($"GitShortCommitHash.Error can't find file : {FILE_NAME}");
                return "";
            }

            return gitShortCommitHash = revision;
        }
    }

    /// <summary>The level for <see cref="SetLevel"/>, counted from 0.</summary>
    [Category("Progression")]
    public int CheatLevel { get; set; }

    [Category("Progression")]
    public void SetLevel() => SetPlayerLevel(CheatLevel);

    [Category("Progression")]
    public void NextLevel() => SetPlayerLevel(QxPlayerData.levelIndex + 1);

    [Category("Progression")]
    public void PreviousLevel() => SetPlayerLevel(QxPlayerData.levelIndex - 1);

    [Category("Currency")]
    public void Add100Units() => Grant(CurrencyData.Unit, 100);

    [Category("Currency")]
    public void Add100Coins() => Grant(CurrencyData.Coin, 100);

    [Category("Currency")]
    public void Add10000Coins() => Grant(CurrencyData.Coin, 10_000);

    [Category("Currency")]
    public void Add100Gems() => Grant(CurrencyData.Gem, 100);

    [Category("Currency")]
    public void Add10000Gems() => Grant(CurrencyData.Gem, 10_000);

    [Category("Currency")]
    public void Add10Redodes() => Grant(CurrencyData.Redode, 10);

    /// <summary>The next won level opens the chest room.</summary>
    [Category("Currency")]
    public void Get3Keys() => ChestRoomKeysManager.Instance?.FillKeys();

    [Category("Notification")]
    public void TestNotification()
    {
        var notifications = ProjectContext.Instance.GetDiContainer().Get<MobileNotificationManager>();
        notifications.ClearNotifications();
        notifications.CreateNotification("test", "Title", "This is a test notification", 15);
    }

    [Category("Localization")]
    public void English() => SetLanguageCode(Languages[0]);

    [Category("Localization")]
    public void French() => SetLanguageCode(Languages[1]);

    [Category("Localization")]
    public void German() => SetLanguageCode(Languages[2]);

    [Category("Localization")]
    public void Spanish() => SetLanguageCode(Languages[3]);

    [Category("!Debug")]
    public void OpenTessalineDebugger() => TessalineBehaviour.OpenDebugger();

    /// <summary>Between the panel drawn to the screen's size and drawn at one pixel a unit.</summary>
    [Category("!Debug")]
    public void SwitchScaleMode()
    {
        if (DebugPanel.Instance?.canvas is not { } canvas)
            return;

        if (canvas.ScaleMode == CanvasScaleMode.ScaleWithScreenSize)
        {
            canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        }
        else
        {
            canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
            canvas.MatchWidthOrHeight = 1f;
        }
    }

    [Category(TRUSTEDTIME)]
    public void ResetToNow() => TrustedTime.DEBUG_resetTime();

    [Category(TRUSTEDTIME)]
    public void AddOneDay() => TrustedTime.DEBUG_addHours(24);

    [Category(TRUSTEDTIME)]
    public void AddOneHour() => TrustedTime.DEBUG_addTime(TimeSpan.FromHours(1));

    [Category(TRUSTEDTIME)]
    public void MinusOneHour() => TrustedTime.DEBUG_addHours(-1);

    private static void SetPlayerLevel(int level)
    {
        if (QxGameManager.instance.Exists())
            QxGameManager.SetPlayerLevelCheat(level);
    }

    private static void Grant(string currency, int amount)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        var data = container.Get<CurrencyConfigData>().GetCurrencyById(currency);
        container.Get<PlayerModel>().ChangeCurrency(data, amount, TransactionInfo.Cheat);
    }

    /// <summary>A language that the game has no texts for is refused, so that no screen goes blank.</summary>
    private static void SetLanguageCode(string code)
    {
        var upper = code.ToUpperInvariant();
        if (!Localization.LanguageCodes.Contains(upper))
        {
            EngineLog.Warning($"The game has no texts in {upper}");
            return;
        }

        Localization.SetLanguage(upper);
    }
}
