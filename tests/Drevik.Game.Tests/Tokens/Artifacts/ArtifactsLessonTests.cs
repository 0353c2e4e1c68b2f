/*
 * Boots the game at level 20 with the daily missions set to open at 30, then visits the relics'
 * tab through the navigation bar before and after the level index reaches 30. The tutorial screen
 * is fetched once and read again on the second visit. Its displayed flag must stay unset after the
 * first explanation, because the second one depends on it.
 */
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Game.Tests.Tokens.Artifacts;

/// <summary>The relics' tab says where relics come from only once that is true: when the daily missions have opened.</summary>
public sealed class ArtifactsLessonTests : BootedGameTest
{
    [Fact]
    public void Before_the_daily_missions_open_the_tab_tells_when_they_will_and_explains_itself_again_once_they_have()
    {
        Boot("""{ "NewMetaSettings": { "DailyMissionsUnlockLevel": 30 } }""", () =>
        {
            Preferences.SetInt("level", 20);
            SeeAnnouncementsBut();
            // Written after SeeAnnouncementsBut, so the lesson's key is 0 whatever that call
            // stored.
            Preferences.SetInt(GetArtifactsTutorialScreen.PrefKey, 0);
        });
        var frame = Get<UIFrame>();
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState && !frame.IsVisible<LoadingScreen>());
        frame.GetScreen<NavBarScreenZun>()!.Open<ArtifactsMenuScreen>();
        RunSeconds(1f);
        Assert.False(frame.IsVisible<GetArtifactsTutorialScreen>(), "no word of a chest the player cannot open yet");

        SceneLoader.FindAll<ArtifactsPlaceholderCell>().First(slot => slot.Object.IsActive).button.Click();
        RunSeconds(0.5f);
        var lesson = frame.GetScreen<GetArtifactsTutorialScreen>()!;
        Assert.Equal((false, true), (lesson.artifacts!.ActiveSelf, lesson.later!.Object.ActiveSelf));
        // The setting counts levels from zero and the player from one, so 30 is shown as 31;
        // further down, index 30 is enough to open the missions.
        Assert.Contains("31", lesson.later.Text, StringComparison.Ordinal);
        lesson.tapArea.Click();
        RunSeconds(0.5f);
        Assert.False(GetArtifactsTutorialScreen.WasDisplayed);

        // The missions open: the next visit to the tab says where relics come from, and that is the last time.
        QxPlayerData.levelIndex = 30;
        // Leaving for the home screen makes the next opening of the tab a new visit.
        frame.GetScreen<NavBarScreenZun>()!.Open<HomeScreen>();
        RunSeconds(1f);
        frame.GetScreen<NavBarScreenZun>()!.Open<ArtifactsMenuScreen>();
        RunSeconds(1f);
        Assert.True(frame.IsVisible<GetArtifactsTutorialScreen>());
        Assert.Equal((true, false), (lesson.artifacts.ActiveSelf, lesson.later.Object.ActiveSelf));
        lesson.tapArea.Click();
        RunSeconds(0.5f);
        Assert.True(GetArtifactsTutorialScreen.WasDisplayed);
    }
}
