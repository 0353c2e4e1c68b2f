namespace Drevik.Content.UiKit.Motions;

/// <summary>Springs up from nothing, and then leaves its scale to others.</summary>
public sealed class PopIn : Motion
{
    private const float Duration = 0.3f;

    private float _progress = -1f;

    public float Delay { get; set; }

    protected override void Pose(float age)
    {
        float progress = Scalar.Clamp01((age - Delay) / Duration);
        if (progress != _progress)
            Transform.LocalScale = new Vector3(TweenEase.OutBack.At(_progress = progress));
    }
}
