namespace Drevik.Engine.Scenes;

// Contacts are told after the step, to the collider's object and to its body's. Overlaps with a trigger are told to the
// colliders' own objects alone, so a trigger that a unit carries is never mistaken for the unit.
public abstract partial class Component
{
    protected virtual void OnContactBegin(in Contact contact)
    {
    }

    /// <summary>Runs after every further step for which the contact lasts.</summary>
    protected virtual void OnContactStay(in Contact contact)
    {
    }

    /// <summary>Also runs, at once and on both sides, when either collider leaves play.</summary>
    protected virtual void OnContactEnd(in Contact contact)
    {
    }

    /// <summary>Runs on the trigger's side first. At least one of the two colliders must belong to a body.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Runs after every further step for which the overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <inheritdoc cref="OnContactEnd"/>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    internal void Call(ContactHooks hook, in Contact contact)
    {
        if ((Traits.ContactHooks & hook) == 0 || _stage != Stage.Awake)
            return;

        try
        {
            switch (hook)
            {
                case ContactHooks.OnContactBegin: OnContactBegin(contact); break;
                case ContactHooks.OnContactStay: OnContactStay(contact); break;
                case ContactHooks.OnContactEnd: OnContactEnd(contact); break;
                case ContactHooks.OnTriggerEnter: OnTriggerEnter(contact.Other); break;
                case ContactHooks.OnTriggerStay: OnTriggerStay(contact.Other); break;
                case ContactHooks.OnTriggerExit: OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }
}
