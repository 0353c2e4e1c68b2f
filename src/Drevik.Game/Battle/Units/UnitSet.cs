namespace Drevik.Game.Battle.Units;

/// <summary>
/// A set of units that forgets a unit as soon as the pool hands it out again, so that a past life is never mistaken for the
/// knight that now wears its object.
/// </summary>
public sealed class UnitSet
{
    private readonly Dictionary<GuyController, Action> _members = [];

    public int Count => _members.Count;

    /// <summary>Without allocation.</summary>
    public Dictionary<GuyController, Action>.KeyCollection Members => _members.Keys;

    public bool Contains(GuyController guy) => _members.ContainsKey(guy);

    /// <summary>Returns false when the unit is in already.</summary>
    public bool Add(GuyController guy)
    {
        if (_members.ContainsKey(guy))
            return false;
        Action forget = null!;
        forget = () => Remove(guy);
        guy.OnReset += forget;
        _members[guy] = forget;
        return true;
    }

    public bool Remove(GuyController guy)
    {
        if (!_members.Remove(guy, out var forget))
            return false;
        guy.OnReset -= forget;
        return true;
    }

    public void Clear()
    {
        foreach (var (guy, forget) in _members)
            guy.OnReset -= forget;
        _members.Clear();
    }
}
