/*
 * Opens the rewarded video card, the privacy popup and the test group menu by the calls the game
 * uses, and presses their buttons. Results are read from the callbacks, from Tessaline's state and
 * from what UIFrame still shows. The screens take time to open and close, so the tests let part of
 * a second pass before they look for a button or check that a popup has gone.
 */
using Drevik.Game.Core.Home.Settings;

namespace Drevik.Game.Tests.Core;

public sealed class PublisherScreensTests : BootedGameTest
{
    [Fact]
    public void The_video_card_rewards_only_a_full_watch_in_real_time_and_answers_once()
    {
        Boot();
        List<bool> earned = [];
        Assert.True(QxGameManager.IsRewardedVideoAvailable());

        QxGameManager.instance.ShowRewardedVideo(earned.Add, "revive");
        // The card stops the game's clock, so its countdown must run on real time: nothing is
        // earned at 2.9 seconds, and the reward comes by 3.1.
        Assert.Equal(0f, Clock.Scale);
        RunSeconds(2.9f);
        Assert.Empty(earned);
        RunSeconds(0.2f);
        Assert.Equal([true], earned);

        QxGameManager.instance.ShowRewardedVideo(earned.Add, "revive");
        RunSeconds(1f);
        var card = Get<UIFrame>().GetScreen<RewardedVideoCard>()!;
        // Closed after one second, the card answers false. The second click and the three seconds
        // after it, enough for a full watch, must add no further answer.
        card._closeButton.Click();
        card._closeButton.Click();
        RunSeconds(3f);

        Assert.Equal([true, false], earned);
        Assert.Equal((1f, false), (Clock.Scale, Get<UIFrame>().IsVisible<RewardedVideoCard>()));
    }

    [Fact]
    public void The_privacy_switch_stops_the_notes_and_is_kept()
    {
        Boot();
        var closed = 0;
        Tessaline.ShowGDPRSettings(() => closed++);
        RunSeconds(0.5f);
        var popup = Get<UIFrame>().GetScreen<PrivacyPopup>()!;

        popup._analyticsSwitch.Click();
        Tessaline.TrackCustomEvent("unheard");
        popup._closeButton.Click();
        RunSeconds(0.5f);
        // A second boot makes the game read the switch from what was stored, not from memory.
        Boot();

        Assert.Equal(1, closed);
        Assert.False(Tessaline.AnalyticsEnabled);
        Assert.Empty(Events);
    }

    [Fact]
    public void Privacy_opened_from_the_original_flows_settings_draws_and_takes_presses_above_them()
    {
        Boot();
        SettingsView.view.Show();
        SettingsView.view.GDPRButtonTapped();
        RunSeconds(0.5f);

        var ok = Get<UIFrame>().GetScreen<PrivacyPopup>()!._closeButton;
        // Asks what a press at the button's centre would reach; were the settings on top, the hit
        // would lie outside the button.
        Assert.True(UiPointer.HitAt(ok.Rect.WorldRect.Center)?.IsWithin(ok.Object), "A press on the popup's button reaches it.");

        // Pressed again while the popup closes, the settings' button opens nothing twice.
        ok.Click();
        RunFrames(2);
        SettingsView.view.GDPRButtonTapped();
        RunSeconds(1f);
        Assert.False(Get<UIFrame>().IsVisible<PrivacyPopup>());
    }

    [Fact]
    public void In_the_original_flow_the_back_key_closes_privacy_then_the_settings_and_a_press_beside_them_closes_them()
    {
        Boot("""{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""");
        RunFrames(3);
        var settings = SettingsView.view;
        settings.Show();
        settings.GDPRButtonTapped();
        RunSeconds(0.5f);

        // One press of the key closes the topmost screen alone, so the settings need a second one.
        Keyboard.Press(Key.Escape);
        RunSeconds(0.5f);
        Assert.Equal((false, true), (Get<UIFrame>().IsVisible<PrivacyPopup>(), settings.active));
        Keyboard.Press(Key.Escape);
        RunFrames(2);
        Assert.False(settings.active);

        // A press on the panel keeps the settings; one on the dim beside it closes them.
        settings.Show();
        RunFrames(2);
        var panel = settings.container.Child("Panel")!.Rect.WorldRect;
        Tap(panel.Center);
        Assert.True(settings.active);
        Tap(new Vector2(20f, 20f));
        Assert.False(settings.active);
    }

    /// <summary>
    /// Works through the pointer at a screen point, so whatever lies on top there takes the press.
    /// Frames run between press and release, so that the game sees them as two steps.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        RunFrames(2);
        Pointer.Release();
        RunFrames(2);
    }

    [Fact]
    public void A_tester_moves_between_test_groups_and_back_to_the_configured_one()
    {
        Boot("""{ "SdkSettings": { "Cohort": "MysteryBox" } }""");
        Tessaline.ShowCohortDebugMenu();
        RunFrames(2);
        // Asked for again two frames later, the menu must still come up with buttons that work.
        Tessaline.ShowCohortDebugMenu();
        RunSeconds(0.5f);
        var menu = Get<UIFrame>().GetScreen<CohortMenu>()!;

        // Buttons stand in the order of KnownCohorts, so a name's index there finds its button.
        menu._cohortButtons[Array.IndexOf(CohortMenu.KnownCohorts, "Counter187")].Click();
        Assert.Equal(("Counter187", "Counter187"), (Tessaline.GetPlayerCohort(), menu._current.Text));
        menu._cohortButtons[0].Click();
        Assert.Equal("", Tessaline.GetPlayerCohort());
        // Drops the tester's choice, so the group from SdkSettings counts again.
        menu._configuredButton.Click();

        Assert.Equal("MysteryBox", Tessaline.GetPlayerCohort());
    }
}
