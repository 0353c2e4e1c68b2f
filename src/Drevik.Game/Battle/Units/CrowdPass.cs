namespace Drevik.Game.Battle.Units;

/// <summary>
/// The crowd's physics step, frame and end of frame, each one pass over its units rather than a hook of every unit's own.
/// Units take part in the order in which they came into play, as hooks of their own would have run them: one that left is
/// dropped by the next pass, one that came back before that keeps its place, and one that came in during a pass takes part
/// from the next. It runs after the level's own components, which are there before the units that they steer.
/// </summary>
[RunOrder(10)]
public sealed class CrowdPass : Component
{
    private readonly List<GuyController> _units = [];
    private readonly List<GuyController> _joiners = [];

    /// <summary>The units in the crowd, for a test or a look; some may have left since the last pass.</summary>
    public int Count => _units.Count + _joiners.Count;

    /// <summary>A unit that comes into play joins, unless it never left since its last pass.</summary>
    internal void Join(GuyController unit)
    {
        if (unit.InCrowd)
            return;

        unit.InCrowd = true;
        _joiners.Add(unit);
    }

    protected override void OnPhysicsStep() => Run(Pass.Step);

    protected override void OnFrame() => Run(Pass.Frame);

    protected override void OnLateFrame()
    {
        Run(Pass.Late);
        GuyController.FrameEnded();
    }

    private void Run(Pass pass)
    {
        _units.AddRange(_joiners);
        _joiners.Clear();

        // An advert on screen holds the crowd where it stands, whether or not it also stops the clock.
        bool held = QxGameManager.instance.OrNull() is { paused: true };
        int kept = 0;
        for (int i = 0; i < _units.Count; i++)
        {
            var unit = _units[i];
            if (!unit.IsActiveAndEnabled)
            {
                unit.InCrowd = false;
                continue;
            }

            _units[kept++] = unit;
            if (unit.HasStarted)
                Run(unit, pass, held);
        }

        _units.RemoveRange(kept, _units.Count - kept);
    }

    /// <summary>One unit's work; a fault in it is logged and leaves the rest of the crowd to go on.</summary>
    private static void Run(GuyController unit, Pass pass, bool held)
    {
        try
        {
            switch (pass)
            {
                case Pass.Step: unit.StepPass(held); break;
                case Pass.Frame: unit.FramePass(held); break;
                default: unit.LateFramePass(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, unit);
        }
    }

    private enum Pass
    {
        Step,
        Frame,
        Late,
    }
}
