/*
 * Follows the energy tank through spending, recovery, restarts and the pop-up shown when it is
 * empty. The expected numbers rest on a tank of 50, a price of 5 a level and one unit back every
 * 300 seconds. Energy is switched on by the configuration given to Boot. WallClock.Advance jumps
 * the clock, and the frames run after it let the manager notice the time that passed.
 */
using Drevik.Game.Meta.Energy;

namespace Drevik.Game.Tests.Meta;

public sealed class EnergyTests : BootedGameTest
{
    private const string On = """{ "EnergySettings": { "Enabled": true } }""";

    private static EnergyManager Energy => Get<EnergyManager>();

    /// <summary>
    /// The manager may be missing from the container right after Boot, so this waits for it; Energy
    /// must not be read earlier.
    /// </summary>
    private void BootWithEnergy()
    {
        Boot(On);
        RunUntil(() => ProjectContext.Instance.GetDiContainer().Has<EnergyManager>());
    }

    /// <summary>Energy that comes back while the pop-up is on its way out does not ask for a second close.</summary>
    [Fact]
    public void Energy_back_while_the_empty_tank_popup_closes_closes_nothing_twice()
    {
        BootWithEnergy();
        // Drains the tank: the loop ends with the first start that is refused.
        while (Energy.TryStartLevel())
            RunFrames();
        var frame = Get<UIFrame>();
        frame.Open<OutOfEnergyPopup>(new OutOfEnergyPopup.OutOfEnergyPopupParams());
        RunUntil(() => frame.IsOpen<OutOfEnergyPopup>());

        // The pop-up looks at the tank once a second from its opening: the close straddles the next look.
        RunSeconds(0.7f);
        Energy.AddEnergy(Energy.Settings.EnergyPerLevel, forced: false);
        frame.Close<OutOfEnergyPopup>();
        RunSeconds(1f);

        Assert.False(frame.IsVisible<OutOfEnergyPopup>());
    }

    /// <summary>After the calendar went back, the clock restarts from the first launch's now, and later launches count on from it.</summary>
    [Fact]
    public void A_recovery_time_ahead_of_now_is_corrected_once_and_for_good()
    {
        Boot(On, () =>
        {
            Preferences.SetInt(EnergyManager.CurrentEnergyKey, 0);
            StoredDate.Write(EnergyManager.RecoverTimeKey, Clock.UtcNow.AddDays(365));
        });
        RunUntil(() => ProjectContext.Instance.GetDiContainer().Has<EnergyManager>());
        // These frames let the first launch correct the date before the clock moves on.
        RunFrames(2);
        // Two periods of 300 seconds and ten to spare. If the second launch corrected the clock
        // again, the count would start over and the two units would be lost.
        WallClock.Advance(TimeSpan.FromSeconds(610));
        BootWithEnergy();
        RunSeconds(1.1f);

        Assert.Equal(2, Energy.CurrentEnergy);
    }

    [Fact]
    public void Ten_starts_empty_a_full_tank_and_the_eleventh_fails()
    {
        BootWithEnergy();
        // ToList makes the eleven starts happen once, here; a lazy sequence would start more
        // levels with each check that reads it.
        var starts = Enumerable.Range(0, 11).Select(_ => Energy.TryStartLevel()).ToList();

        Assert.Equal(10, starts.Count(started => started));
        Assert.False(starts[^1]);
        Assert.Equal(0, Energy.CurrentEnergy);
    }

    [Fact]
    public void A_spend_starts_the_recovery_clock_and_one_unit_comes_back_after_more_than_a_period()
    {
        BootWithEnergy();
        Energy.TryStartLevel();
        // 298 seconds and 1.1 of play stay under the 300 of a period, so the tank remains at 45;
        // the next 3 seconds carry it past.
        WallClock.Advance(TimeSpan.FromSeconds(298));
        RunSeconds(1.1f);
        var atPeriod = Energy.CurrentEnergy;
        WallClock.Advance(TimeSpan.FromSeconds(3));
        RunSeconds(1.1f);

        Assert.Equal((45, 46), (atPeriod, Energy.CurrentEnergy));
    }

    [Fact]
    public void Hours_away_fill_the_tank_and_no_further_and_the_tank_survives_restarts()
    {
        BootWithEnergy();
        // Six starts cost 30 and leave 20. Three hours are 36 periods, which would make 56, so the
        // tank must stop at 50.
        for (var i = 0; i < 6; i++)
            Energy.TryStartLevel();
        RunFrames(2);
        Boot(On);
        RunUntil(() => ProjectContext.Instance.GetDiContainer().Has<EnergyManager>());
        var kept = Energy.CurrentEnergy;
        WallClock.Advance(TimeSpan.FromHours(3));
        RunSeconds(1.1f);

        Assert.Equal((20, 50), (kept, Energy.CurrentEnergy));
    }

    [Fact]
    public void The_wait_for_one_more_level_counts_from_the_recovery_clock()
    {
        BootWithEnergy();
        for (var i = 0; i < 9; i++)
            Energy.TryStartLevel();
        // Nine starts leave 5 and this leaves 3, two short of a level. Two periods are 600
        // seconds, and the 100 already waited bring that to 500.
        Energy.SpendEnergy(2);
        WallClock.Advance(TimeSpan.FromSeconds(100));

        Assert.Equal(3, Energy.CurrentEnergy);
        Assert.Equal(TimeSpan.FromSeconds(500), Energy.GetTimeToRecoverMinimumEnergyToStartLevel());
    }
}
