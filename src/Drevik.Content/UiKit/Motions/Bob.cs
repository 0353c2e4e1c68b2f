namespace Drevik.Content.UiKit.Motions;

/// <summary>Floats up and down around wherever it is put.</summary>
public sealed class Bob : Motion
{
    private float _lift;

    public float Height { get; set; }

    public float Period { get; set; }

    protected override void Pose(float age)
    {
        float lift = Height * MathF.Sin(MathF.Tau * age / Period);
        Rect.AnchoredPosition += Vector2.Up * (lift - _lift);
        _lift = lift;
    }
}
