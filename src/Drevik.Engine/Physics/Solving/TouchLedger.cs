using System.Runtime.InteropServices;

namespace Drevik.Engine.Physics.Solving;

/// <summary>Compares what touches after each step with what touched before, and tells the game the difference.</summary>
internal sealed class TouchLedger
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<long, Touch> _byKey = [];
    private readonly Stack<Touch> _spare = [];
    private int _step;

    public void Note(SolverContact contact)
    {
        var (first, second) = (Piece.Of(contact.FixtureB).Collider, Piece.Of(contact.FixtureA).Collider);
        var touch = Find(first, second, isOverlap: false);

        // Of several pieces in contact, one that was solved speaks for the pair rather than a hidden corner.
        if (touch.LastStep != _step || contact.Enabled)
        {
            contact.GetWorldManifold(out var normal, out var points);
            touch.Contact = new Contact(first, second, points[0].Plain, normal.Plain);
        }

        touch.LastStep = _step;
    }

    public void NoteOverlap(Collider trigger, Collider other) => Find(trigger, other, isOverlap: true).LastStep = _step;

    /// <summary>Ends come first, so that a collider which moved from one thing to another never seems to be at both.</summary>
    public void Deliver()
    {
        foreach (var touch in _touches)
        {
            if (touch.LastStep != _step)
                End(touch);
        }

        foreach (var touch in _touches)
            touch.Announce();

        RecycleEnded();
        _step++;
    }

    public void EndAll(Collider collider)
    {
        for (int i = 0; i < _touches.Count && collider.TouchCount > 0; i++)
        {
            if (_touches[i].Involves(collider))
                End(_touches[i]);
        }
    }

    public void GetTouching(Collider collider, ContactFilter filter, List<Collider> colliders)
    {
        colliders.Clear();
        foreach (var touch in _touches)
        {
            if (touch.HasEnded || !touch.Involves(collider))
                continue;

            var contact = touch.Contact.SeenBy(collider);
            if (touch.IsOverlap ? filter.IncludeTriggers && filter.Passes(contact.Other) : filter.Passes(contact))
                colliders.Add(contact.Other);
        }
    }

    private Touch Find(Collider first, Collider second, bool isOverlap)
    {
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(_byKey, Touch.KeyOf(first, second, isOverlap), out _);
        if (touch is null)
        {
            touch = _spare.TryPop(out var spare) ? spare : new Touch();
            touch.Open(first, second, isOverlap);
            _touches.Add(touch);
        }

        return touch;
    }

    private void End(Touch touch)
    {
        if (touch.HasEnded)
            return;

        _byKey.Remove(touch.Key);
        touch.End();
    }

    private void RecycleEnded()
    {
        int kept = 0;
        for (int i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (touch.HasEnded)
            {
                touch.Clear();
                _spare.Push(touch);
            }
            else
            {
                _touches[kept++] = touch;
            }
        }

        _touches.RemoveRange(kept, _touches.Count - kept);
    }
}
