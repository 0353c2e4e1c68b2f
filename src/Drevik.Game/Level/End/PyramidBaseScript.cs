using Drevik.Game.Battle;
using Drevik.Game.Battle.Props;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Gates;

namespace Drevik.Game.Level.End;

/// <summary>
/// A step of the staircase that the crowd piles onto: each unit that runs in takes the next free place, and once one place
/// is left every later unit climbs onto it. A large knight or a hero takes the first place, and the others climb on it.
/// </summary>
public sealed class PyramidBaseScript : Component
{
    private const float PileSpread = 0.15f;

    internal GrowthEffectorTheme theme = null!;
    internal int multiplier = 1;

    /// <summary>The floor that the units reach at the top of the step.</summary>
    internal int nextFloorNumber;

    private readonly List<PyramidTargetScript> targetList = [];

    public PyramidTargetScript? firstTarget { get; private set; }

    public Color sourceColor { get; private set; }

    protected override void OnWake()
    {
        var targets = Object.FindAllInChildren<PyramidTargetScript>(includeInactive: true);
        for (int i = 0; i < targets.Count; i++)
        {
            targets[i].index = i;
            targetList.Add(targets[i]);
        }

        firstTarget = targetList.FirstOrDefault();
        sourceColor = theme.Get(GrowthOperation.Multiply, multiplier);
    }

    protected override void OnFirstFrame()
    {
        if (Object.Find<CoinMultiplier>() is not { } step)
            return;

        var renderers = Object.FindAllInChildren<ColoredMultiplier>(includeInactive: true)
            .SelectMany(marker => marker.Object.FindAllInChildren<MeshRenderer>(includeInactive: true))
            .ToList();
        step.SetColoredStepList(sourceColor, renderers, theme);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<GuyController>() is not { } guy || !guy.IsGood || firstTarget is null)
            return;

        if (guy.isLargeKnight || guy.GuyType == GoodGuyType.GoodHero)
        {
            guy.RunToTarget(firstTarget.Transform, nextFloorNumber, Vector3.Zero);
            firstTarget.RunToTarget(guy);
            var last = targetList[^1];
            targetList.Clear();
            targetList.Add(last);
            if (WorldObject.instance.OrNull()?.guysParentNode is { } units)
            {
                foreach (var unit in units.FindAllInChildren<GuyController>())
                    unit.ClimbOnLargeKnight(last.Transform);
            }

            return;
        }

        if (guy.state != GuyState.Running || targetList.Count == 0)
            return;

        var slot = targetList[0];
        slot.RunToTarget(guy);
        if (targetList.Count > 1)
        {
            guy.RunToTarget(slot.Transform, nextFloorNumber, Vector3.Zero);
            targetList.RemoveAt(0);
        }
        else
        {
            guy.RunToTarget(slot.Transform, nextFloorNumber, new Vector3(Dice.Range(-PileSpread, PileSpread), 0f, 0f));
        }
    }
}
