using Drevik.Game.Castle.Screens;
using Drevik.Game.Level.Survival;
using Drevik.Game.Meta.DailyMissions.Screens;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Tools.Driving;

/// <summary>The circumstances in which a driven game starts.</summary>
public sealed record GameSetup
{
    /// <summary>All content at hand but no scene loaded, to look at one piece by itself.</summary>
    public static GameSetup Bare => new() { Boots = false };

    public bool Boots { get; init; } = true;

    /// <summary>Laid over the default configuration: a shipped one by name ("original"), a file's path, or JSON text.</summary>
    public string[] Configs { get; init; } = [];

    /// <summary>Whole-number preferences that are stored before the first start.</summary>
    public Dictionary<string, int> Preferences { get; init; } = [];

    /// <summary>The device's language tag.</summary>
    public string Locale { get; init; } = "en-US";

    public int Seed { get; init; } = 1;

    private static readonly string[] AnnouncementKeys =
    [
        CastleUnlockScreen.CastleUnlockedPrefKey, DailyMissionsUnlockScreen.DailyMissionsUnlockedPrefKey, LuckyWheelUnlockPopup.UnlockedKey,
        LeaguesUnlockPopup.PrefKey, HeroesUnlockScreen.HeroesUnlockedPrefKey, SeasonPassUnlockScreen.UnlockedKey, ArtifactsUnlockPopup.PrefKey,
        SurvivalPopup.UnlockedPrefKey, RedodesIntroPopup.ShownKey, LuckyWheelWidget.TutorialKey, LuckyWheelManager.SpinTutorialKey,
    ];

    /// <summary>
    /// Preferences that count every feature's announcement as seen but the named ones, for a game that starts many levels
    /// on: the menus announce one feature a visit, in the order they unlock.
    /// </summary>
    public static Dictionary<string, int> SeenAnnouncementsBut(params string[] unseen) =>
        AnnouncementKeys.Where(key => !unseen.Contains(key)).ToDictionary(key => key, _ => 1);
}
