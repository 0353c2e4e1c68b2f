using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// The solid part of an obstacle. It tells its behaviours when the crowd touches it, and again every quarter of a second
/// while a knight leans on it.
/// </summary>
public sealed class InteractableObstacle : Component, IInitializable
{
    private readonly ObstacleInteractions _interactions = new();
    private Body? _body;
    private int _guyLayer;

    /// <summary>Raised on the first frame and at every level initialisation.</summary>
    public event Action OnInit = static () => { };

    public event Action<GuyController> OnGuyTouch = static _ => { };

    public Body Body => _body ??= Object.Get<Body>();

    public void Init() => OnInit();

    protected override void OnWake()
    {
        Body.Kind = BodyKind.Kinematic;
        _guyLayer = LayerNumber.Guy;
    }

    protected override void OnFirstFrame() => OnInit();

    protected override void OnContactBegin(in Contact contact)
    {
        if (contact.Other.Object.Layer != _guyLayer)
            return;
        _interactions.AddInteraction(contact.Other.Object);
        if (GuyPoolManager.Instance?.GetGuyForCollider(contact.Other) is { } guy)
            OnGuyTouch(guy);
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (contact.Other.Object.Layer == _guyLayer && _interactions.Interact(contact.Other.Object)
            && GuyPoolManager.Instance?.GetGuyForCollider(contact.Other) is { } guy)
            OnGuyTouch(guy);
    }

    protected override void OnContactEnd(in Contact contact)
    {
        if (contact.Other.Object.Layer == _guyLayer)
            _interactions.RemoveInteraction(contact.Other.Object);
    }

    protected override void OnDestroy() => _interactions.Dispose();
}
