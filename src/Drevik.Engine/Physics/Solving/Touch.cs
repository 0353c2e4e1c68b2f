namespace Drevik.Engine.Physics.Solving;

/// <summary>Two colliders that touch or overlap, by however many pieces, and what each side has been told.</summary>
internal sealed class Touch
{
    private Side _first;
    private Side _second;

    /// <summary>As the first side sees it. An overlap has no point and no normal.</summary>
    public Contact Contact { get; set; }

    public bool IsOverlap { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>The number of the last step that found it.</summary>
    public int LastStep { get; set; }

    public long Key => KeyOf(Contact.Collider, Contact.Other, IsOverlap);

    public static long KeyOf(Collider a, Collider b, bool isOverlap)
    {
        // Both orders of the ids are needed once: one names the pair's contact, the other its overlap.
        var (high, low) = a.Id < b.Id == isOverlap ? (a.Id, b.Id) : (b.Id, a.Id);

        // The multiplication loses nothing, and spreads neighbouring ids over the buckets of a dictionary.
        return unchecked((((long)high << 32) | (uint)low) * 0x2545F4914F6CDD1D);
    }

    public void Open(Collider first, Collider second, bool isOverlap)
    {
        (_first, _second) = (new Side(first, isOverlap), new Side(second, isOverlap));
        (Contact, IsOverlap, HasEnded, LastStep) = (new Contact(first, second, default, default), isOverlap, false, -1);
        first.CountTouches(1);
        second.CountTouches(1);
    }

    public bool Involves(Collider collider) => Contact.Collider == collider || Contact.Other == collider;

    /// <summary>Tells each side that the touch has begun or lasts, unless a handler ends it first.</summary>
    public void Announce()
    {
        Announce(ref _first);
        Announce(ref _second);
    }

    /// <summary>Tells the sides that know of the touch that it is over.</summary>
    public void End()
    {
        HasEnded = true;
        Contact.Collider.CountTouches(-1);
        Contact.Other.CountTouches(-1);

        var hook = IsOverlap ? ContactHooks.OnTriggerExit : ContactHooks.OnContactEnd;
        if (_first.WasTold)
            Tell(_first, hook, evenIfEnded: true);
        if (_second.WasTold)
            Tell(_second, hook, evenIfEnded: true);
    }

    /// <summary>Lets go of the colliders while it waits to be used again.</summary>
    public void Clear() => (_first, _second, Contact) = (default, default, default);

    private void Announce(ref Side side)
    {
        if (HasEnded)
            return;

        var hook = side.WasTold
            ? IsOverlap ? ContactHooks.OnTriggerStay : ContactHooks.OnContactStay
            : IsOverlap ? ContactHooks.OnTriggerEnter : ContactHooks.OnContactBegin;
        side.WasTold = true;
        Tell(side, hook, evenIfEnded: false);
    }

    private void Tell(in Side side, ContactHooks hook, bool evenIfEnded)
    {
        Tell(side.Collider.Object, side.Collider, hook, evenIfEnded);
        if (side.Carrier is not null)
            Tell(side.Carrier, side.Collider, hook, evenIfEnded);
    }

    private void Tell(SceneObject listener, Collider side, ContactHooks hook, bool evenIfEnded)
    {
        if ((listener.ContactHooks & hook) == 0)
            return;

        var contact = Contact.SeenBy(side);
        var components = listener.ComponentList;
        for (int i = 0; i < components.Count && (evenIfEnded || !HasEnded); i++)
            components[i].Call(hook, contact);
    }

    private struct Side(Collider collider, bool isOverlap)
    {
        public Collider Collider { get; } = collider;

        /// <summary>The object of the collider's body, when that is a further listener.</summary>
        public SceneObject? Carrier { get; } =
            !isOverlap && collider.Carrier?.Object is { } carrier && carrier != collider.Object ? carrier : null;

        public bool WasTold { get; set; }
    }
}
