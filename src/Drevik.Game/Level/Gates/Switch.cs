namespace Drevik.Game.Level.Gates;

/// <summary>A button in the floor that a unit presses once: it greys and sinks, and tells whoever listens.</summary>
public sealed class Switch : Component
{
    internal List<Action> _onSwitchTriggered = [];
    internal Color _disabledColor = new(0.5f, 0.5f, 0.5f, 1f);
    internal CircleCollider _collider2D = null!;
    internal MeshRenderer _mesh = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != LayerNumber.Guy)
            return;

        foreach (var triggered in _onSwitchTriggered)
            triggered();
        _collider2D.Enabled = false;
        _mesh.ColorOverride = _disabledColor;
        Transform.TweenZ(0.199f, 0.5f);
    }
}
