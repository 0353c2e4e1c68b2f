/*
 * Checks that saved timers recover when the device date jumps backwards. The first run starts the
 * free spin, chest, season, league, energy and village attack timers, so their times are stored
 * against the later date. The wall clock is then set back and the game booted again over the same
 * store. Each remaining time must lie between zero and that timer's own length, and energy and
 * attacks must come again after one period.
 */
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Meta.Energy;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;
using Drevik.Game.Meta.Shop;

namespace Drevik.Game.Tests.Core;

/// <summary>A calendar put back a year between two runs: every timer counts from now again, none waits out the year.</summary>
public sealed class CalendarTests : BootedGameTest
{
    private const string Everything = """{ "EnergySettings": { "Enabled": true }, "NewMetaSettings": { "VillageAttackEnabled": true } }""";

    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    [Fact]
    public void After_the_calendar_goes_back_a_year_every_timer_runs_its_own_length_from_now()
    {
        BootAtLevel20();
        Get<LuckyWheelManager>().UsedFree();
        Get<ShopChestManager>().GetChestRewards();
        Get<SeasonPassManager>().StartSeason();
        Get<LeaguesManager>().StartNewLeague();
        var energy = Get<EnergyManager>();
        // Spends energy so that the tank is no longer full and a recovery time is running when the
        // clock changes.
        for (int start = 0; start < 5; start++)
            energy.TryStartLevel();
        Get<VillageAttackManager>().GetAttacksCount();
        RunFrames(2);

        // The clock moves before the second Boot, so the new game finds stored times lying about a
        // year ahead of it.
        WallClock.Advance(-Year);
        BootAtLevel20();
        RunFrames(2);
        var now = WallClock.Now;

        Assert.InRange(Get<LuckyWheelManager>().TimeToFreeSpin.TotalSeconds, 0, LuckyWheelManager.SECONDS_TO_FREE_SPIN);
        Assert.InRange(Get<ShopChestManager>().GetSecondsLeft(), 0, Get<ShopChestSettings>().secondsToOpen);
        // The season is measured in local time and the league below in UTC; mixing them would
        // shift the result by the zone's offset.
        var seasonEnd = Get<SeasonPassManager>().SeasonStartTime.AddDays(Get<SeasonPassSettings>().DaysDuration);
        Assert.InRange((seasonEnd - now.LocalDateTime).TotalDays, 0, Get<SeasonPassSettings>().DaysDuration);
        var league = Get<LeaguesManager>().CurrentLeague;
        Assert.InRange((league.endTime - now.UtcDateTime).TotalMinutes, 0, Get<LeaguesManager>().Config.GetLeague(league.league).duration);

        // The tank and the attacks wait one period from now, not a year.
        int before = Get<EnergyManager>().CurrentEnergy;
        var attacks = Get<VillageAttackManager>();
        // The result is dropped: the call lets the manager see the earlier date before the
        // cooldown passes.
        attacks.GetAttacksCount();
        // The longer of the two periods plus a second, so a single jump covers both the energy and
        // the attack wait.
        WallClock.Advance(TimeSpan.FromSeconds(Math.Max(Get<EnergyManager>().Settings.SecondsToRecoverOneEnergy, Get<VillageAttackSettings>().AttackCooldownSeconds.Max) + 1));
        Assert.True(attacks.GetAttacksCount() > 0, "No village attack came after a full cooldown.");
        RunSeconds(1.1f);
        Assert.True(Get<EnergyManager>().CurrentEnergy > before, $"No energy came back after a full period: {before} {Get<EnergyManager>().CurrentEnergy} {Get<EnergyManager>().Enabled}.");
    }

    /// <summary>
    /// Used for both runs, and it writes just the level and the seen or unlocked flags, so the
    /// timers stored by the first run reach the second.
    /// </summary>
    private void BootAtLevel20() => Boot(Everything, () =>
    {
        Preferences.SetInt("level", 20);
        SeeAnnouncementsBut();
        Preferences.SetInt(SeasonPassUnlockScreen.UnlockedKey, 1);
    });
}
