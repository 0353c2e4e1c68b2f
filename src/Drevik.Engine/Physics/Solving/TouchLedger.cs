using System.Runtime.InteropServices;

namespace Drevik.Engine.Physics.Solving;

/// <summary>Compares what touches after each step with what touched before, and tells the game the difference.</summary>
internal sealed class TouchLedger
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<long, Touch> _byKey = [];
    private readonly Stack<Touch> _spare = [];
    private int _step;

    /// <summary>The solver tells of two pieces that have begun to touch, during its step; nothing is looked up for those that stay.</summary>
    public bool Began(SolverContact contact)
    {
        var touch = Find(Piece.Of(contact.FixtureB).Collider, Piece.Of(contact.FixtureA).Collider, isOverlap: false);
        touch.Pieces++;
        touch.Source ??= contact;
        return true;
    }

    /// <summary>Two pieces no longer touch, or one left the solver. The solver reuses its contacts, so none is kept once it ends.</summary>
    public void Ended(SolverContact contact)
    {
        if (Piece.Of(contact.FixtureA) is not { } a || Piece.Of(contact.FixtureB) is not { } b
            || !_byKey.TryGetValue(Touch.KeyOf(a.Collider, b.Collider, isOverlap: false), out var touch))
        {
            return;
        }

        touch.Pieces--;
        if (touch.Source == contact)
            touch.Source = null;
    }

    public void NoteOverlap(Collider trigger, Collider other) => Find(trigger, other, isOverlap: true).LastStep = _step;

    /// <summary>Ends come first, so that a collider which moved from one thing to another never seems to be at both.</summary>
    public void Deliver()
    {
        foreach (var touch in _touches)
        {
            if (touch.IsOverlap ? touch.LastStep != _step : touch.Pieces <= 0)
                End(touch);
        }

        foreach (var touch in _touches)
            touch.Announce(_step);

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

            touch.WorkOut(_step);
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
