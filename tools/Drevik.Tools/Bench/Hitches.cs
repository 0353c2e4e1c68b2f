using Drevik.Game.Battle;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Spawning;

namespace Drevik.Tools.Bench;

/// <summary>
/// The worst frames of the first level against its ordinary ones, with a hundred knights running up a dug channel: a fast
/// stroke of digging across the grass, and a gate that multiplies by four taking the whole crowd.
/// </summary>
/// <param name="Ordinary">The median frame of the hundred knights running, in milliseconds.</param>
/// <param name="Grown">
/// The median frame of the crowd that the gate has made, in the second after it: a crowd four times the size costs more in
/// every frame, so the gate's own cost is the worst frame of its passage against the ordinary frame of what it leaves.
/// </param>
internal sealed record Hitches(double Ordinary, double WorstDig, double WorstGate, double Grown, int Crowd)
{
    private const int Knights = 100;
    private const int GateValue = 4;

    public static Hitches Measure(GameDriver game)
    {
        var trial = new CrowdTrial(game, watch: false);
        var level = trial.Level;
        game.Wait(1f);
        var yard = AreaSpawner.instance;
        for (int i = level.goodGuys.Count; i < Knights; i++)
            level.AddGoodGuy(yard.SpotFor(i), GoodGuyType.GoodGuy, null);

        // The gate stands across the channel, where every knight runs through it.
        var gate = game.Find<GrowthEffector>() ?? throw new PlayException("The first level has no gate.");
        (gate._operation, gate._value, gate.random) = (GrowthOperation.Multiply, GateValue, false);
        gate.Transform.Position = gate.Transform.Position with { X = 0.6f, Y = 10f };
        gate.Init();

        trial.DigChannelToEnemies();
        using var watch = new FrameWatch(game);
        game.Wait(1f);
        double ordinary = watch.Median;

        watch.Restart();
        var across = (Y: 2.5f, Left: -2.6f, Right: 2.6f);
        game.Drag(0.15f, [.. new[] { across.Left, across.Right, across.Left, across.Right }
            .Select((x, i) => game.ToScreen(new Vector3(x, across.Y + i * 0.5f, 0f)))]);
        game.Wait(0.2f);
        double dig = watch.Worst;

        trial.DigOnToEnemies();
        game.Wait(0.5f);
        watch.Restart();
        game.TryWaitUntil(() => level.goodGuys.Count >= Knights * (GateValue - 1), 15f);
        double passage = watch.Worst;
        int crowd = level.goodGuys.Count;

        watch.Restart();
        game.Wait(1f);
        return new Hitches(ordinary, dig, passage, watch.Median, crowd);
    }
}
