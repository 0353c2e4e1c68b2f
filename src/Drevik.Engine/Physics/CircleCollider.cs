namespace Drevik.Engine.Physics;

/// <summary>A disc. It stays round under an uneven scale, of which it takes the larger.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Trace(Vector2 scale) =>
        AddPiece([Vector2.Zero], Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
}
