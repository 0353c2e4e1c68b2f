namespace Drevik.Game.Level.Gates;

/// <summary>A row of timed gates of which only the furthest one crossed counts.</summary>
public sealed class GateManager : Component
{
    internal List<GateTimer> _gates = [];

    public bool HasTimedOut => _gates.Any(gate => gate.HasTimedOut);

    public void Init()
    {
        foreach (var gate in _gates)
        {
            gate.Enabled = true;
            gate.Init();
        }
    }

    protected override void OnFrame()
    {
        int furthest = _gates.FindLastIndex(gate => gate.Crossed);
        for (int i = 0; i < furthest; i++)
            _gates[i].Enabled = false;
    }
}
