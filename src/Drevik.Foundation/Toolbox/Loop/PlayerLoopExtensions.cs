namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>Edits the description of a frame.</summary>
public static class PlayerLoopExtensions
{
    /// <summary>Inserts a step after the first one of a type, searching depth first. False when nothing was inserted.</summary>
    public static bool InsertAfter(this ref LoopSystem system, Type afterType, LoopSystem newSystem, bool allowDuplicate = false)
    {
        var steps = system.SubSystems ?? [];
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i].Type == afterType)
            {
                if (!allowDuplicate && steps.Any(step => step.Type == newSystem.Type))
                    return false;

                system.SubSystems = [.. steps[..(i + 1)], newSystem, .. steps[(i + 1)..]];
                string place = system.Type is null ? "Root System List" : $"'{system.Type.FullName}'";
                EngineLog.Info(
                    $"[Kesh.Toolbox] Injecting '{newSystem.Type?.FullName}' subsystem after '{afterType.FullName}' in {place}");
                return true;
            }

            if (steps[i].InsertAfter(afterType, newSystem))
                return true;
        }

        return false;
    }
}
