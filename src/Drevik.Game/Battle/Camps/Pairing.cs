using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Camps;

/// <summary>How a camp sets its fighters on each other: every idle one of a side takes a foe at random from the other.</summary>
internal static class Pairing
{
    public static void GiveTargets(List<GuyController> fighters, List<GuyController> foes)
    {
        if (foes.Count == 0)
            return;
        foreach (var guy in fighters)
        {
            if (guy.state == GuyState.Running)
                guy.SetTargetGuy(foes.GetRandomElement()!);
        }
    }

    /// <summary>Fills the list with the living members of the set.</summary>
    public static void Living(UnitSet set, List<GuyController> into)
    {
        foreach (var guy in set.Members)
        {
            if (!guy.IsDead)
                into.Add(guy);
        }
    }

    /// <summary>The trigger of an engage shape, sized by it; without one the shape warns and changes nothing.</summary>
    public static bool Ready(Component shape, Collider? trigger)
    {
        if (trigger is null)
        {
            EngineLog.Warning("Assign a valid trigger collider.", shape);
            return false;
        }

        shape.Transform.LocalScale = Vector3.One;
        return true;
    }
}
