using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>The components of one kind in play, in no particular order; joining and leaving cost the same at any size.</summary>
internal sealed class Roster<T>
    where T : Component
{
    private readonly List<T> _members = [];
    private readonly Dictionary<T, int> _places = [];

    public Roster() => Runtime.Stopped += () =>
    {
        _members.Clear();
        _places.Clear();
    };

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T member)
    {
        if (_places.TryAdd(member, _members.Count))
            _members.Add(member);
    }

    /// <summary>Moves the last member into the gap.</summary>
    public void Remove(T member)
    {
        if (!_places.Remove(member, out int place))
            return;

        var last = _members[^1];
        _members.RemoveAt(_members.Count - 1);
        if (place < _members.Count)
            (_members[place], _places[last]) = (last, place);
    }
}
