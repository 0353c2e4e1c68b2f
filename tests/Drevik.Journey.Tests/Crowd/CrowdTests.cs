/*
 * Two tests drive the first level through CrowdTrial inside sandbox.Play, return plain numbers
 * from the callback and assert on them afterwards. One digs in two steps, waits for the fight and
 * checks losses, grass and steadiness. The other reads the pool of waiting knights before and
 * after a hundred are added.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Spawning;

namespace Drevik.Journey.Tests.Crowd;

/// <summary>The crowd of the first level, dug a winding channel and run into a block of enemies, as a player would.</summary>
public sealed class CrowdTests
{
    [Fact]
    public void The_crowd_flows_through_a_dug_channel_into_battle_without_entering_the_grass_or_shaking()
    {
        using var sandbox = new Sandbox();
        var seen = sandbox.Play(game =>
        {
            var trial = new CrowdTrial(game);
            game.Wait(1f);
            int good = trial.Level.goodGuys.Count;
            trial.DigChannelToEnemies();
            int bad = trial.Level.badGuys.Count;
            game.Wait(1.5f);
            trial.DigOnToEnemies();
            // The limit is a whole number: 10 enemies give 30 / 4 = 7, so at most 6 may be left.
            // The result is ignored because the assertion after play repeats the test with a
            // clearer message.
            game.TryWaitUntil(() => trial.Level.badGuys.Count < bad * 3 / 4, 20f);
            return new Seen(good, bad, trial.Level.badGuys.Count, trial.MostInsideGrass, trial.Samples, trial.Shakes, trial.Wobbles);
        });

        Assert.True(seen.Friends >= 10, $"Only {seen.Friends} knights waited in the yard.");
        Assert.True(seen.EnemiesLeft < seen.Enemies * 3 / 4, $"The crowd beat only {seen.Enemies - seen.EnemiesLeft} of {seen.Enemies} enemies.");
        Assert.Equal(0, seen.MostInsideGrass);
        // Whole division again: 10,000 samples allow up to 49 shakes, while fewer than 200 allow
        // none and fail, so a run that hardly watched the crowd cannot pass.
        Assert.True(seen.Shakes < seen.Samples / 200, $"{seen.Shakes} shakes in {seen.Samples} unit frames.");
        Assert.True(seen.Wobbles < seen.Samples / 200, $"{seen.Wobbles} wobbles in {seen.Samples} unit frames.");
    }

    [Fact]
    public void Knights_are_built_ahead_while_the_level_waits_and_the_crowd_takes_them_in_play()
    {
        const string Knight = nameof(GoodGuyType.GoodGuy);
        using var sandbox = new Sandbox();
        var (atHome, inPlay) = sandbox.Play(game =>
        {
            var trial = new CrowdTrial(game, watch: false);
            game.Wait(2f);
            var pool = GuyPoolManager.Instance!;
            int atHome = pool.Waiting(Knight);
            trial.DigChannelToEnemies();
            // The final equality needs these to be the only knights that leave or rejoin the pool
            // between its two readings.
            for (int i = 0; i < 100; i++)
                trial.Level.AddGoodGuy(AreaSpawner.instance.SpotFor(i), GoodGuyType.GoodGuy, null);
            game.Wait(1f);
            return (atHome, pool.Waiting(Knight));
        });

        Assert.True(atHome >= GuyReserve.Knights, $"Only {atHome} knights waited.");

        // Nothing is built in play, where it would cost the frame.
        Assert.Equal(atHome - 100, inPlay);
    }

    private sealed record Seen(int Friends, int Enemies, int EnemiesLeft, int MostInsideGrass, int Samples, int Shakes, int Wobbles);
}
