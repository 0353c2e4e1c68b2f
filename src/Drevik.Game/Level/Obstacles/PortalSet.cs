using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>Two portals: each friend crosses the pair once, so arriving in the far one does not send it back.</summary>
public sealed class PortalSet : Component
{
    internal Portal portalA = null!, portalB = null!;
    internal PacedSound? _sound;

    /// <summary>Forgets a knight whose object the pool hands out again, so a recruit or a copy may cross too.</summary>
    private readonly UnitSet _guys = new();

    protected override void OnEnable()
    {
        _guys.Clear();
        foreach (var portal in (ReadOnlySpan<Portal>)[portalA, portalB])
        {
            portal.PortalEntered -= Entered;
            portal.PortalEntered += Entered;
        }
    }

    protected override void OnDestroy()
    {
        _guys.Clear();
        portalA.PortalEntered -= Entered;
        portalB.PortalEntered -= Entered;
    }

    private void Entered(Portal portal, GuyController guy)
    {
        if (!_guys.Add(guy))
            return;
        portalA.PlayEffects();
        portalB.PlayEffects();
        _sound?.Play();
        var other = portal == portalA ? portalB : portalA;
        guy.Rigidbody.Position += (other.Position - portal.Position).XY;
    }
}
