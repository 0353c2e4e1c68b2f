using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Camps;

/// <summary>Tells its camp of every friend that crosses into it.</summary>
public sealed class EngageZoneTrigger : Component
{
    public event Action<GuyController> OnZoneEnter = static _ => { };

    protected override void OnTriggerEnter(Collider other)
    {
        if (GuyPoolManager.Instance?.GetGuyForCollider(other) is { } guy && guy.GuyFaction != GuyController.Faction.Bad)
            OnZoneEnter(guy);
    }
}
