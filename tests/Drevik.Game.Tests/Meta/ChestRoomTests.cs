/*
 * Exercises the chest room: when a key appears in a level, which prize is best, and how keys are
 * spent, kept and refilled. BootAtHome writes the stored progress and waits for the home state,
 * then a test enters the room by switching the state machine to CheckChestOpenState, which leads
 * on to OpenChestState when there are keys to use. Keys live in Preferences, so they have to be
 * written before that switch.
 */
using Drevik.Game.Meta.ChestRoom.Room;

namespace Drevik.Game.Tests.Meta;

public sealed class ChestRoomTests : BootedGameTest
{
    private static ChestRoomAdapter Room => ChestRoomAdapter.Instance!;

    private static List<Chest> Chests => SceneLoader.FindAll<Chest>().ToList();

    /// <summary>
    /// The caller's prepare runs after the defaults and may override them. The wait ends only when
    /// the keys manager exists too, because the tests use its Instance directly.
    /// </summary>
    private void BootAtHome(Action? prepare = null)
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 6);
            Preferences.SetInt("new_castle_unlocked", 1);
            Preferences.SetInt("lucky_wheel_unlocked", 1);
            prepare?.Invoke();
        });
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState && ChestRoomKeysManager.Instance.OrNull() is not null);
    }

    /// <summary>
    /// Levels count from 0, so 2 is the third level. With the last key at level 5, level 6 is
    /// refused as the next in a row and 7 is allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(6, 5, false)]
    [InlineData(7, 5, true)]
    public void A_key_shows_from_the_third_level_and_never_in_two_levels_running(int level, int lastKey, bool shows)
    {
        BootAtHome(() => Preferences.SetInt(ChestRoomKeysManager.LAST_COLLECTED_KEY_LEVEL, lastKey));

        Assert.Equal(shows, ChestRoomKeysManager.Instance.ShouldSpawnKey(level));
    }

    /// <summary>
    /// A tie at 3 falls to the default, Defense; attack at 2 against 3 trails and is chosen. At 59
    /// against 60 the result is None although attack trails, so trailing alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(3, 3, ChestRoomAdapter.UpgradeEnum.Defense)]
    [InlineData(2, 3, ChestRoomAdapter.UpgradeEnum.Attack)]
    [InlineData(59, 60, ChestRoomAdapter.UpgradeEnum.None)]
    public void The_best_prize_is_the_upgrade_that_trails_or_else_the_default(int attack, int defence, ChestRoomAdapter.UpgradeEnum best)
    {
        BootAtHome();
        QxPlayerData.attack = attack;
        QxPlayerData.defense = defence;

        Assert.Equal(best, Room.GetNextUpgradeToUnlock());
    }

    [Fact]
    public void Three_keys_open_three_chests_each_paying_the_next_prize_and_a_second_visit_finds_the_chests_closed_again()
    {
        BootAtHome(() => Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3));
        Get<GameFSM>().ChangeState<CheckChestOpenState>();
        RunSeconds(1f);
        // Copied with ToList before any chest opens, so the expected prizes stay fixed whatever
        // happens to RewardsLeft.
        var prizes = Room.RewardsLeft.Take(3).ToList();
        var gemsBefore = QxPlayerData.coins;
        var (attack, defence) = (QxPlayerData.attack, QxPlayerData.defense);

        foreach (var chest in Chests.Take(3))
        {
            // The second click on the same chest must neither spend another key nor pay again.
            chest.OnClick();
            chest.OnClick();
            RunSeconds(1f);
        }

        // A fourth chest, tried with no keys left, has to stay shut.
        var refused = Chests[5];
        refused.OnClick();
        var revealsAfterVisit = Chests.Count(chest => chest.chestHidder is not null);
        var keysAfter = ChestRoomKeysManager.Instance.CurrentKeys;

        Assert.Equal(0, keysAfter);
        Assert.False(refused.isOpen);
        Assert.Equal(3, revealsAfterVisit);
        // Prizes of kind None add their Amount to coins, while an upgrade prize adds one level.
        // Prizes of 50 coins, Attack and Defense would give +50, +1 and +1.
        Assert.Equal(prizes.Where(prize => prize.UpgradeKind == ChestRoomAdapter.UpgradeEnum.None).Sum(prize => prize.Amount), QxPlayerData.coins - gemsBefore);
        Assert.Equal(prizes.Count(prize => prize.UpgradeKind == ChestRoomAdapter.UpgradeEnum.Attack), QxPlayerData.attack - attack);
        Assert.Equal(prizes.Count(prize => prize.UpgradeKind == ChestRoomAdapter.UpgradeEnum.Defense), QxPlayerData.defense - defence);

        Room.OnNoThanksClicked();
        RunSeconds(1f);
        // Keys are granted again only after leaving, since the first visit used them up.
        Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3);
        Get<GameFSM>().ChangeState<CheckChestOpenState>();
        RunSeconds(1f);

        Assert.All(Chests, chest => Assert.Null(chest.chestHidder));
        Assert.Equal(9, Chests.Count(chest => !chest.isOpen));
    }

    [Fact]
    public void Keys_left_in_a_visit_cut_short_come_back_after_a_restart_and_no_more()
    {
        BootAtHome(() => Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3));
        Get<GameFSM>().ChangeState<CheckChestOpenState>();
        RunSeconds(1f);
        Chests[0].OnClick();
        RunSeconds(1f);
        RunFrames(2);

        // Boots without setting the key count, so what remains is what the first visit stored: 3 -
        // 1 = 2.
        BootAtHome();
        Get<GameFSM>().ChangeState<CheckChestOpenState>();
        RunSeconds(1f);
        var resumed = Get<GameFSM>().CurrentState is OpenChestState;
        var keys = SceneLoader.FindAll<KeyVisual>().Count(key => key.isKeyEnable);
        Room.OnNoThanksClicked();
        RunSeconds(1f);
        // Leaving through the no-thanks button gave up the remaining keys, so this check must not
        // end in the open state.
        Get<GameFSM>().ChangeState<CheckChestOpenState>();
        RunSeconds(0.5f);

        Assert.True(resumed);
        Assert.Equal(2, keys);
        Assert.IsNotType<OpenChestState>(Get<GameFSM>().CurrentState);
    }

    [Fact]
    public void A_video_refills_the_keys_once_they_run_out_with_chests_still_closed()
    {
        BootAtHome(() => Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3));
        Get<GameFSM>().ChangeState<CheckChestOpenState>();
        RunSeconds(1f);
        foreach (var chest in Chests.Take(3))
        {
            chest.OnClick();
            RunSeconds(1f);
        }

        // Read before the click, because the button is hidden again once the keys are refilled.
        var buttonsShown = Room.rvButton.ActiveSelf;
        Room.OnRVClicked();
        RunUntil(() => SceneLoader.FindAll<KeyVisual>().Count(key => key.isKeyEnable) == 3, maxFrames: 2_000);

        Assert.True(buttonsShown);
        Assert.False(Room.rvButton.ActiveSelf);
    }
}
