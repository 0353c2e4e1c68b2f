/*
 * Tests the swinging multiplier bar on the raid-complete screen, where the label under the needle
 * sets what a video is worth. Open boots the game, puts 41 in the raid, and starts the bar afresh
 * with handlers that record wins and cancellations. The tests then wait for the needle to reach a
 * label, tap, and let the video run or close it.
 */
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Meta.Multiplier;

namespace Drevik.Game.Tests.Meta;

public sealed class RvMultiplierTests : BootedGameTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so both records start empty.
    /// </summary>
    private readonly List<float> _won = [];
    private int _cancelled;

    [Fact]
    public void The_total_follows_the_label_under_the_needle_and_the_way_out_waits()
    {
        var bar = Open();

        Assert.Equal(("x3", "+123", false), (bar.currentFocus!.multiplierText.Text, bar.totalBonusText.Text, bar.cancelButton.Object.ActiveSelf));
        RunUntil(() => bar.currentFocus?.Multiplier == 1.5f, maxFrames: 120);
        // 41 times 1.5 is 61.5, shown as 62.
        Assert.Equal("+62", bar.totalBonusText.Text);
        RunSeconds(2.6f);
        Assert.True(bar.cancelButton.Object.ActiveSelf);
        bar.cancelButton.Click();
        Assert.Equal(1, _cancelled);
    }

    [Fact]
    public void A_watched_video_wins_the_label_of_the_tap_and_a_closed_one_frees_the_needle_as_the_screen_goes_on()
    {
        var bar = Open();
        RunUntil(() => bar.currentFocus?.Multiplier == 2f, maxFrames: 120);
        bar.rvButton.Click();
        RunSeconds(3.2f);
        Assert.Equal([2f], _won);

        bar.Show(() => 41, [1.5f, 2f, 3f, 2f, 1.5f]);
        bar.rvButton.Click();
        RunSeconds(1f);
        Get<UIFrame>().GetScreen<Game.Core.Sdk.RewardedVideoCard>()!._closeButton.Click();
        RunSeconds(0.5f);
        Assert.Equal((1, bar.arrowSpeed, false), (_cancelled, bar.currentArrowSpeed, bar.initialized));
        // The 82 is the raid's 41 doubled by the first, watched video. The closed one adds
        // nothing.
        Assert.Equal(82f, Get<RaidInfo>().StolenCurrency);
    }

    [Fact]
    public void A_tap_between_two_labels_wins_the_one_last_lit()
    {
        var bar = Open();
        // Narrowing each label to 10 opens gaps between them, so the needle can stand over none.
        // Having just left the x3 label, it still wins 3.
        foreach (var item in bar.multiplierItems)
            item.Rect.Size = item.Rect.Size with { X = 10f };
        RunUntil(() => bar.currentFocus is null && bar.angle > 5f, maxFrames: 120);

        bar.rvButton.Click();
        RunSeconds(3.2f);
        Assert.Equal([3f], _won);
    }

    /// <summary>The bar of the raid-complete screen, swinging afresh over the labels of the examples.</summary>
    private RvMultiplierController Open()
    {
        Boot("""{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""", () => Preferences.SetInt("level", 5));
        Get<RaidInfo>().SetStolenCurrency(41);
        var bar = Get<UIFrame>().Open<RaidCompleteScreen>()!.rvMultiplier;
        RunSeconds(1f);
        bar.OnMultiplied += _won.Add;
        bar.OnCancel += () => _cancelled++;
        // Shown again after the handlers are attached, so the needle starts from the middle label,
        // x3, with a known amount.
        bar.Show(() => 41, [1.5f, 2f, 3f, 2f, 1.5f]);
        return bar;
    }
}
