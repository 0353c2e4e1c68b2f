namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Turns its object about its own axes by <see cref="eulerAngles"/> times <see cref="speed"/> each second.</summary>
public sealed class Rotate : Component
{
    public float speed;
    public Vector3 eulerAngles;

    protected override void OnFrame() => Transform.Rotate(eulerAngles * (speed * Clock.Delta));
}
