namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Spins its object about one of its own axes in game time.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 25f;

    public Vector3 rotateAxis = Vector3.Forward;

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.About(rotateAxis, speed * Clock.Delta);
}
