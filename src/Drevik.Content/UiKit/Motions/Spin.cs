namespace Drevik.Content.UiKit.Motions;

/// <summary>Turns clockwise.</summary>
public sealed class Spin : Motion
{
    /// <summary>Seconds for a whole turn.</summary>
    public float Period { get; set; }

    protected override void Pose(float age) => Transform.LocalEulerAngles = new Vector3(0f, 0f, -360f * (age / Period % 1f));
}
