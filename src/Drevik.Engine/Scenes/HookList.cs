namespace Drevik.Engine.Scenes;

/// <summary>
/// The components that take one repeating hook, by run order and then by when they first joined. Joining and leaving cost
/// nothing and are safe during a pass: a leaver is dropped by the next pass, and a joiner takes part from then on.
/// </summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joiners = [];
    private readonly int _bit = 1 << (int)hook;

    public Hook Hook => hook;

    public void Join(Component component)
    {
        if ((component.Memberships & _bit) != 0)
            return;

        component.Memberships |= _bit;
        _joiners.Add(component);
    }

    public void Run()
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Memberships &= ~_bit;
                continue;
            }

            _members[kept++] = component;
            if (!component.AwaitsFirstFrame)
                component.Call(hook);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    public void Clear()
    {
        _members.Clear();
        _joiners.Clear();
    }

    private void Admit()
    {
        foreach (var joiner in _joiners)
            Lifetime.InsertByOrder(_members, joiner);
        _joiners.Clear();
    }
}
