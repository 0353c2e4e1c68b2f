/*
 * Checks the skip tokens: spending, the switches that turn them and their introduction on, the
 * gift, and the taking up of a stored record. Each test boots the game with its configuration
 * first and then builds the manager by hand around its own SkipetsData, so the owned amount starts
 * from a known value.
 */
using Drevik.Game.Meta.AdSkips.Skipets;

namespace Drevik.Game.Tests.Meta;

public sealed class SkipetsTests : BootedGameTest
{
    [Fact]
    public void Tokens_are_spent_only_when_enough_are_owned_and_each_change_is_announced()
    {
        Boot();
        var manager = new SkipetsManager(new SkipetsSettings(), new SkipetsData());
        var counts = new List<int>();
        manager.OnNbSkipetsUpdated += counts.Add;
        manager.Increment(2);

        Assert.False(manager.Consume(3));
        Assert.True(manager.Consume(2));
        // Adding two announces 2 and spending them announces 0. The refused request for three
        // announces nothing, so the list has two entries.
        Assert.Equal([2, 0], counts);
        Assert.Equal((0, false), (manager.NbSkipetsOwned, manager.CanSkip));
    }

    [Fact]
    public void Tokens_skip_nothing_while_switched_off_and_the_introduction_waits_for_its_switch()
    {
        Boot("""{ "SkipetsConfiguration": { "SkipetsActive": false } }""");
        // Four tokens are owned, so CanSkip can only be false because of the switch.
        var data = new SkipetsData { OwnedAmount = 4 };
        var off = new SkipetsManager(new SkipetsSettings(), data);
        Assert.False(off.CanSkip);
        Assert.False(new SkipetIntroductionSequenceTrigger(Get<UIFrame>(), off).ShouldTriggerSequence);

        // This boot doesn't set the introduction's own switch, and without it the introduction
        // stays away from a new player too.
        Boot();
        var on = new SkipetsManager(new SkipetsSettings(), new SkipetsData());
        Assert.False(new SkipetIntroductionSequenceTrigger(Get<UIFrame>(), on).ShouldTriggerSequence);
    }

    [Fact]
    public void The_introduction_counts_as_shown_on_opening_and_its_claim_gives_the_gift_once()
    {
        Boot("""{ "SkipetsConfiguration": { "IntroPopupsActive": true, "FreeSkipetsAmount": 3 } }""");
        var data = new SkipetsData();
        var manager = new SkipetsManager(new SkipetsSettings(), data);
        var trigger = new SkipetIntroductionSequenceTrigger(Get<UIFrame>(), manager);
        Assert.True(trigger.ShouldTriggerSequence);

        var sequence = SceneObject.Create("Sequence").Add<RoutineRunner>().StartRoutine(trigger.TriggerSequence());
        RunSeconds(0.5f);
        // Marked as shown before the claim is pressed, so a game closed at this point would not
        // bring the introduction back.
        Assert.True(data.IntroductionShown);
        var popup = Get<UIFrame>().GetScreen<SkipetsIntroPopup>()!;
        Assert.Equal(("x3", "+3"), (popup.m_InfoIconAmountText.Text, popup.m_ClaimedAmountText.Text));

        popup.m_ClaimButton.Click();
        // The second press must give nothing: the player ends with 3 tokens, not 6.
        popup.m_ClaimButton.Click();
        RunSeconds(0.5f);
        // The claim also closes the sequence: its routine waits on the popup and has finished by
        // now.
        Assert.Equal((3, false, false), (manager.NbSkipetsOwned, trigger.ShouldTriggerSequence, sequence.IsRunning));
    }

    [Fact]
    public void An_older_stored_record_is_taken_up_once_found()
    {
        Boot();
        var data = new SkipetsData();
        // With nothing stored, loading reports false.
        Assert.False(data.LoadFromPreviousStorage());

        Preferences.SetString(SkipetsData.StorageKey, """{ "OwnedAmount": 7, "IntroductionShown": true, "Version": 2 }""");
        Assert.True(data.LoadFromPreviousStorage());
        var copy = new SkipetsData();
        copy.Override(data);
        // Overriding with null is accepted and leaves the copied values as they were.
        copy.Override(null);
        Assert.Equal((7, true), (copy.OwnedAmount, copy.IntroductionShown));
    }
}
