/*
 * Checks that a kill never leaves a purchase, claim or level end half stored. One test kills the
 * running game; the others feed KillCheck hand-written runs, each made of a number, the journal
 * lines written before the kill and the state found at the next start. A step with a Before line
 * but no After line was cut off, and an earlier finished step of the same name shows which keys
 * such a step moves. Judge is called after the last Add, and its counts and faults are read only
 * then.
 */
using Drevik.Tools.Killing;

namespace Drevik.Journey.Tests.Killing;

/// <summary>The game killed while it buys and claims, and the judge of what each start after such a kill finds.</summary>
public sealed class KillTests
{
    /// <summary>
    /// One upgrade costs 20 gems and raises attack from 2 to 3. Both states are shared by the
    /// tests, so a variation must be made on a copy.
    /// </summary>
    private static readonly SortedDictionary<string, string> Before = State(gems: 50, attack: 2, level: 4);
    private static readonly SortedDictionary<string, string> After = State(gems: 30, attack: 3, level: 4);

    [Fact]
    public void The_game_killed_a_few_times_starts_again_each_time_with_nothing_half_made()
    {
        var killer = new Killer(new GameSetup(), seed: 3) { MostDelay = TimeSpan.FromSeconds(3) };
        killer.Run(levels: 2, kills: 3);

        // An empty fault list would also come from a run without kills, so the number of kills is
        // checked as well.
        Assert.Empty(killer.Check.Faults);
        Assert.Equal(3, killer.Kills);
    }

    [Theory]
    [InlineData("before", 0)]
    [InlineData("after", 0)]
    [InlineData("paid only", 1)]
    [InlineData("given only", 1)]
    public void A_purchase_cut_off_is_found_whole_or_not_at_all(string found, int halfMade)
    {
        var check = new KillCheck();
        // The finished purchase shows that gems and attack move together, which is what the
        // cut-off one is measured against.
        check.Add(1, [Ready(Before), .. Buy(Before, After)], After);
        // The Before line has 50 gems and attack 2. Finding 30 and 2 means paid but not given, 50
        // and 3 given but not paid; only a state where both moved or neither did is whole.
        check.Add(2, [Ready(After), new JournalLine(JournalLine.Before, "attack", Before)], found switch
        {
            "before" => Before,
            "after" => After,
            "paid only" => State(gems: 30, attack: 2, level: 4),
            _ => State(gems: 50, attack: 3, level: 4),
        });
        check.Judge();

        // The purchase counts as interrupted in all four cases, even when it is found whole; only
        // a half-made one adds a fault.
        Assert.Equal(1, check.Interrupted);
        Assert.Equal(halfMade, check.HalfMade);
        Assert.Equal(halfMade, check.Faults.Count);
    }

    [Theory]
    [InlineData("after", 0)]
    [InlineData("paid only", 1)]
    [InlineData("given only", 1)]
    public void A_key_that_the_first_purchase_stored_and_the_next_stores_again_need_not_move(string found, int halfMade)
    {
        // The first upgrade stores the boost that every upgrade sets to the same length, so the next leaves it as it is.
        var boosted = new SortedDictionary<string, string>(After) { ["upgrade"] = "5" };
        // The second upgrade starts from 30 gems and attack 3, so whole means 10 and 4.
        var taken = found switch
        {
            "after" => State(gems: 10, attack: 4, level: 4),
            "paid only" => State(gems: 10, attack: 3, level: 4),
            _ => State(gems: 30, attack: 4, level: 4),
        };
        // The boost is 5 before and after the second upgrade. Were it required to change because
        // the first purchase changed it, the whole "after" case would be reported as half made.
        taken["upgrade"] = "5";
        var check = new KillCheck();
        check.Add(1, [Ready(Before), .. Buy(Before, boosted)], boosted);
        check.Add(2, [Ready(boosted), new JournalLine(JournalLine.Before, "attack", boosted)], taken);
        check.Judge();

        Assert.Equal(1, check.Interrupted);
        Assert.Equal(halfMade, check.HalfMade);
        Assert.Equal(halfMade, check.Faults.Count);
    }

    [Fact]
    public void What_changes_by_itself_is_no_part_of_a_purchase_and_a_finished_one_must_be_kept()
    {
        var check = new KillCheck();
        var ticked = new SortedDictionary<string, string>(After) { ["clock"] = "9" };
        // The clock moves in an idle step, which marks it as a key that changes without a
        // purchase.
        check.Add(1, [Ready(Before), new JournalLine(JournalLine.Before, "idle", After), new JournalLine(JournalLine.After, "idle", ticked)], ticked);

        // The clock also moved while the upgrade was bought, and again before the next start: that is no fault.
        check.Add(2, [Ready(Before), .. Buy(Before, new SortedDictionary<string, string>(After) { ["clock"] = "10" })],
            new SortedDictionary<string, string>(After) { ["clock"] = "11" });

        // An upgrade that had ended, lost at the next start, and a level that went back.
        check.Add(3, [Ready(Before), .. Buy(Before, After)], State(gems: 30, attack: 2, level: 3));
        // The third run ended its purchase at attack 3 and level 4 but was found at 2 and 3, while
        // its 30 gems stayed.
        check.Judge();

        // Exactly two faults, both from the third run, so the moving clock in the first two raised
        // none.
        Assert.Equal(2, check.Faults.Count);
        Assert.Contains(check.Faults, fault => fault.Contains("was not kept", StringComparison.Ordinal) && fault.Contains("attack 3 -> 2", StringComparison.Ordinal));
        Assert.Contains(check.Faults, fault => fault.Contains("level went back", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("progress only", 0)]
    [InlineData("claimed only", 1)]
    public void A_mission_s_progress_lands_late_in_any_step_but_its_claim_is_part_of_the_claim(string found, int halfMade)
    {
        // The tap that claims a mission also happened to see the progress of an earlier kill stored.
        SortedDictionary<string, string> Missions(int progress, bool claimed, int gems) => new(StringComparer.Ordinal)
        {
            ["DailyMissions/0/_currentValue"] = $"{progress}",
            ["DailyMissions/0/_claimed"] = claimed ? "true" : "false",
            ["player/Currencies/gem"] = $"{gems}",
        };
        // The finished claim moves three keys at once: progress 4 to 5, claimed to true and gems
        // 50 to 60. Only the last two belong to the claim.
        var check = new KillCheck();
        check.Add(1, [Ready(Missions(4, false, 50)), new JournalLine(JournalLine.Before, "claim", Missions(4, false, 50)),
            new JournalLine(JournalLine.After, "claim", Missions(5, true, 60))], Missions(5, true, 60));
        // Progress 0 to 1 alone means that the claim had not begun to store. Claimed without the
        // gems, still 60, is half made.
        check.Add(2, [Ready(Missions(0, false, 60)), new JournalLine(JournalLine.Before, "claim", Missions(0, false, 60))],
            found == "progress only" ? Missions(1, false, 60) : Missions(0, true, 60));
        check.Judge();

        Assert.Equal(halfMade, check.HalfMade);
    }

    [Theory]
    [InlineData("before", 0)]
    [InlineData("risen and paid", 0)]
    [InlineData("risen with other pay", 0)]
    [InlineData("risen unpaid", 1)]
    public void A_level_s_end_cut_off_stores_the_rise_with_its_pay_whichever_currencies_it_pays(string found, int halfMade)
    {
        var check = new KillCheck();
        // The finished level end raises the level from 4 to 5 and pays 10 gems.
        check.Add(1, [Ready(Before), new JournalLine(JournalLine.Before, Spree.LevelEnd, Before),
            new JournalLine(JournalLine.After, Spree.LevelEnd, State(gems: 60, attack: 2, level: 5))], State(gems: 60, attack: 2, level: 5));
        // Serves both remaining cases: left as it is, the level rose with gems still at 50, which
        // is unpaid; with coins added, a currency the first run never paid, it counts as paid.
        var risen = State(gems: 50, attack: 2, level: 5);
        if (found == "risen with other pay")
            risen["player/Currencies/coin"] = "120";
        check.Add(2, [Ready(Before), new JournalLine(JournalLine.Before, Spree.LevelEnd, Before)], found switch
        {
            "before" => Before,
            "risen and paid" => State(gems: 60, attack: 2, level: 5),
            _ => risen,
        });
        check.Judge();

        Assert.Equal(halfMade, check.HalfMade);
        Assert.Equal(halfMade, check.Faults.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_claim_that_marks_another_milestone_than_the_one_seen_is_still_whole(bool marked, int halfMade)
    {
        // Marks every milestone up to the given one, so Claims(60, 1) has the first claimed and
        // the second open.
        SortedDictionary<string, string> Claims(int gems, int upTo) => new(StringComparer.Ordinal)
        {
            ["player/Currencies/gem"] = $"{gems}",
            ["claimed_milestone_1"] = upTo >= 1 ? "1" : "0",
            ["claimed_milestone_2"] = upTo >= 2 ? "1" : "0",
        };
        var check = new KillCheck();
        check.Add(1, [Ready(Claims(50, 0)), new JournalLine(JournalLine.Before, "claim", Claims(50, 0)),
            new JournalLine(JournalLine.After, "claim", Claims(60, 1))], Claims(60, 1));
        // Gems rise from 60 to 70 either way. With milestone 2 marked the claim is whole, though
        // the finished claim had moved milestone 1; with no new mark the gems came without their
        // claim.
        var found = Claims(70, marked ? 2 : 1);
        check.Add(2, [Ready(Claims(60, 1)), new JournalLine(JournalLine.Before, "claim", Claims(60, 1))], found);
        check.Judge();

        Assert.Equal(halfMade, check.HalfMade);
    }

    [Fact]
    public void A_negative_balance_is_a_fault()
    {
        var check = new KillCheck();
        // No step is journaled, so the fault must come from the found state alone.
        check.Add(1, [Ready(Before)], State(gems: -5, attack: 2, level: 4));
        check.Judge();

        Assert.Contains("player/Currencies/gem=-5", Assert.Single(check.Faults), StringComparison.Ordinal);
    }

    /// <summary>
    /// A finished purchase, as its Before and After lines; a cut-off one is written by hand with
    /// the Before line only.
    /// </summary>
    private static JournalLine[] Buy(SortedDictionary<string, string> before, SortedDictionary<string, string> after) =>
        [new JournalLine(JournalLine.Before, "attack", before), new JournalLine(JournalLine.After, "attack", after)];

    private static JournalLine Ready(SortedDictionary<string, string> state) => new(JournalLine.Ready, State: state);

    /// <summary>
    /// Builds a new dictionary at each call, so a test may add keys to its result without touching
    /// another state.
    /// </summary>
    private static SortedDictionary<string, string> State(int gems, int attack, int level) => new(StringComparer.Ordinal)
    {
        ["player/Currencies/gem"] = $"{gems}",
        ["attack"] = $"{attack}",
        ["level"] = $"{level}",
    };
}
