namespace Drevik.Content.UiKit.Motions;

/// <summary>Swells and shrinks.</summary>
public sealed class Pulse : Motion
{
    /// <summary>How much larger it gets, as a fraction of its size.</summary>
    public float Amount { get; set; }

    public float Period { get; set; }

    protected override void Pose(float age) =>
        Transform.LocalScale = new Vector3(1f + Amount * (1f - MathF.Cos(MathF.Tau * age / Period)) / 2f);
}
