namespace Drevik.Engine.Physics.Solving;

/// <summary>Two colliders that touch or overlap, by however many pieces, and what each side has been told.</summary>
internal sealed class Touch
{
    private Side _first;
    private Side _second;
    private int _workedOut;

    /// <summary>As the first side sees it. An overlap has no point and no normal.</summary>
    public Contact Contact { get; set; }

    public bool IsOverlap { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>For an overlap, the number of the last step that found it.</summary>
    public int LastStep { get; set; }

    /// <summary>For a contact, how many pairs of pieces touch; it ends when none do.</summary>
    public int Pieces { get; set; }

    /// <summary>One of the solver's touching contacts of the pair, if one is known, to work out where they touch.</summary>
    public SolverContact? Source { get; set; }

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
        (Pieces, Source, _workedOut) = (0, null, -1);
        first.CountTouches(1);
        second.CountTouches(1);
    }

    public bool Involves(Collider collider) => Contact.Collider == collider || Contact.Other == collider;

    /// <summary>Tells each side that the touch has begun or lasts, unless a handler ends it first.</summary>
    public void Announce(int step)
    {
        Announce(ref _first, step);
        Announce(ref _second, step);
    }

    /// <summary>
    /// Works out where the pair touches, once a step and only when asked: a crowd's thousands of lasting touches have no one
    /// who wants to know. Of several pieces in contact, one that was solved speaks for the pair rather than a hidden corner.
    /// </summary>
    public void WorkOut(int step)
    {
        if (IsOverlap || _workedOut == step)
            return;

        var contact = Source is { Enabled: true } ? Source : SolvedContact() ?? Source;
        if (contact is null)
            return;

        _workedOut = step;
        contact.GetWorldManifold(out var normal, out var points);
        Contact = new Contact(Piece.Of(contact.FixtureB).Collider, Piece.Of(contact.FixtureA).Collider, points[0].Plain, normal.Plain);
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
    public void Clear() => (_first, _second, Contact, Source) = (default, default, default, null);

    private void Announce(ref Side side, int step)
    {
        if (HasEnded)
            return;

        var hook = side.WasTold
            ? IsOverlap ? ContactHooks.OnTriggerStay : ContactHooks.OnContactStay
            : IsOverlap ? ContactHooks.OnTriggerEnter : ContactHooks.OnContactBegin;
        side.WasTold = true;
        if (side.Hears(hook))
        {
            WorkOut(step);
            Tell(side, hook, evenIfEnded: false);
        }
    }

    /// <summary>A touching contact of the pair that the solver did not skip, found through the first side's body.</summary>
    private SolverContact? SolvedContact()
    {
        if (Contact.Collider.Mount is not { } mount)
            return null;

        for (var edge = mount.Native.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.IsTouching && contact.Enabled && Piece.Of(contact.FixtureA) is { } a && Piece.Of(contact.FixtureB) is { } b
                && (a.Collider == Contact.Collider ? b.Collider == Contact.Other : a.Collider == Contact.Other && b.Collider == Contact.Collider))
            {
                return contact;
            }
        }

        return null;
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

        public readonly bool Hears(ContactHooks hook) =>
            (Collider.Object.ContactHooks & hook) != 0 || (Carrier is not null && (Carrier.ContactHooks & hook) != 0);
    }
}
