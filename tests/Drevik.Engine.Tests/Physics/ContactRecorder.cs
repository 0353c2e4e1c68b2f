namespace Drevik.Engine.Tests.Physics;

/// <summary>Writes down the contact hooks that it is told, and may react to a beginning.</summary>
internal sealed class ContactRecorder : Component
{
    private readonly List<string> _told = [];

    public Contact FirstContact { get; private set; }

    public Action<Collider>? Reaction { get; set; }

    /// <summary>What it was told since the last call.</summary>
    public string Take()
    {
        string told = string.Join(' ', _told);
        _told.Clear();
        return told;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        FirstContact = contact;
        _told.Add("begin");
        Reaction?.Invoke(contact.Other);
    }

    protected override void OnContactStay(in Contact contact) => _told.Add("stay");

    protected override void OnContactEnd(in Contact contact) => _told.Add("end");

    protected override void OnTriggerEnter(Collider other)
    {
        _told.Add("enter");
        Reaction?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => _told.Add("inside");

    protected override void OnTriggerExit(Collider other) => _told.Add("exit");
}
