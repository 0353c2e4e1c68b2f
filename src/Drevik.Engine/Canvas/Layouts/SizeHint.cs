namespace Drevik.Engine.Canvas.Layouts;

/// <summary>
/// What an element asks for along one axis: the least it needs, what it would like, and its weight in any room left.
/// </summary>
internal readonly record struct SizeHint(float Min, float Preferred, float Flexible = 0f)
{
    public static SizeHint Exactly(float size) => new(size, size);

    public SizeHint Plus(float length) => this with { Min = Min + length, Preferred = Preferred + length };
}
