namespace Drevik.Game.Level.End;

/// <summary>A place on the staircase that one unit climbs to; the last of a step is piled onto by every later one.</summary>
public sealed class PyramidTargetScript : Component
{
    public int index { get; set; }

    public bool taken { get; private set; }

    public void RunToTarget(Battle.Units.GuyController guy) => taken = true;

    public void LeaveTarget(Battle.Units.GuyController guy) => taken = false;
}
