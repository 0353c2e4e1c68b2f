/*
 * Boots the game in each test, with a JSON overlay where a setting matters, then calls members of
 * the current DebugOptions directly and checks the state they leave in managers and statics.
 * Booting comes first because the options act on the running game's managers and player data. Work
 * spread over frames, such as making an artifact or rebuilding a level, needs simulated time to
 * run before the assertions. The language is shared static state, so the test that switches it
 * ends by going back to English.
 */
using Drevik.Game.Battle.Powers;
using Drevik.Game.Debug.Options;
using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Game.Tests.Debug;

/// <summary>The testers' own options that reach into the heroes, the artifacts and the level.</summary>
public sealed class DebugOptionsTests : BootedGameTest
{
    private static DebugOptions Options => DebugOptions.Current;

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "PowerSettings": { "heroSoonLocked": true } }""", false)]
    [InlineData("""{ "PowerSettings": { "heroEnabled": false } }""", false)]
    public void Heroes_unlock_at_once_only_while_they_are_on_and_not_coming_soon(string overlay, bool unlocks)
    {
        Boot(overlay);
        var powers = PowerManager.Instance!;
        // Some hero must start out locked, or the row that expects an unlock would pass without
        // the option doing anything.
        Assert.Contains(powers.AvailablePowers, power => power.IsLocked);

        Options.UnlockAllHeroes();

        // A false row asks that at least one hero is still locked, not that all of them are.
        Assert.Equal(unlocks, powers.AvailablePowers.All(power => !power.IsLocked));
    }

    [Fact]
    public void The_language_buttons_are_the_games_languages_and_each_switches_to_its_own()
    {
        Boot();
        // The buttons are found by their category through reflection, so a language button added
        // later is tested without a change here.
        var buttons = typeof(DebugOptions).GetMethods()
            .Where(method => method.GetCustomAttributes(typeof(System.ComponentModel.CategoryAttribute), false)
                .Cast<System.ComponentModel.CategoryAttribute>().Any(category => category.Category == "Localization"))
            .ToList();

        var reached = buttons.Select(button =>
        {
            button.Invoke(Options, null);
            return Localization.LanguageCode;
        }).ToList();

        // Both sides are sorted because reflection promises no order. A missing button, or two
        // that lead to the same language, makes the lists differ.
        Assert.Equal(Localization.LanguageCodes.Order(), reached.Order());
        Options.English();
    }

    [Fact]
    public void Resetting_the_artifacts_forgets_them_and_that_they_were_introduced()
    {
        Boot("""{ "ArtifactsSettings": { "EnableArtifacts": true } }""");
        Options.GenerateArtifact();
        RunSeconds(1.2f);
        Assert.NotEmpty(ArtifactsManager.instance.AllArtifacts);
        (ArtifactsUnlockPopup.WasDisplayed, ArtifactsTutorialScreen.WasDisplayed, GetArtifactsTutorialScreen.WasDisplayed) = (true, true, true);

        Options.ResetFlow();

        Assert.Empty(ArtifactsManager.instance.AllArtifacts);
        Assert.Equal((false, false, false), (ArtifactsUnlockPopup.WasDisplayed, ArtifactsTutorialScreen.WasDisplayed, GetArtifactsTutorialScreen.WasDisplayed));
    }

    [Fact]
    public void Ten_more_levels_for_the_race_move_the_player_on_and_rebuild_the_level()
    {
        Boot();
        QxPlayerData.levelIndex = 4;
        Options.LevelRaceAdd10Levels();
        RunFrames(3);
        Assert.Equal(14, QxPlayerData.levelIndex);
        // Integer division turns the level index into a theme, so this holds only once the level
        // has been rebuilt for index 14.
        Assert.Equal(14 / QxGameGlobals.themeLevels, Drevik.Game.Level.Themes.ThemeManager.instance.themeID);
    }

    [Fact]
    public void The_panel_shows_the_builds_revision()
    {
        Boot();
        Assert.Equal(AppInfo.Revision, Options.GitShortCommitHash);
        // A build made outside a repository has no revision to show, and says so.
        if (AppInfo.Revision.Length == 0)
            ExpectError("can't find file : gitshorthash");
        Assert.Contains(DebugOptionsRegistry.Options(), group => group.Key == " GIT COMMIT HASH ");
    }
}
