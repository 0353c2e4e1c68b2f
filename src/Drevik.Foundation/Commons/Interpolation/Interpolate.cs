/*
 * Starts a blend between two values of the same type. Each Between overload passes its ends to the
 * one static chain for that type, which was built with the function that mixes two values at a
 * given fraction. The chains are shared state, so two calls with the same value type reach the
 * same object. The static constructor hands the chains' types to Precompile before the first
 * Between can run.
 */
namespace Drevik.Foundation.Commons.Interpolation;

/// <summary>A value over time: <c>Interpolate.Between(a, b).In(0.5f).WithEase(Ease.EaseOutQuad).At(time)</c>.</summary>
/// <remarks>Each value type has one chain, so build and read a chain in a single expression.</remarks>
public static class Interpolate
{
    private static readonly Interpolable<float> _float = new(Scalar.LerpUnclamped);
    private static readonly Interpolable<Vector2> _vector2 = new(Vector2.Lerp);
    private static readonly Interpolable<Vector3> _vector3 = new(Vector3.Lerp);
    private static readonly Interpolable<Vector4> _vector4 = new(Vector4.Lerp);
    private static readonly Interpolable<Quaternion> _quaternion = new(Quaternion.Lerp);
    private static readonly Interpolable<Color> _color = new(Color.LerpUnclamped);
    /// <summary>
    /// The lambda lets the byte colours convert to Color on the way in and the result convert back,
    /// so the mixing happens in Color.
    /// </summary>
    private static readonly Interpolable<ByteColor> _color32 = new((from, to, t) => Color.LerpUnclamped(from, to, t));

    static Interpolate()
    {
        // Field initializers run before this body, so the chains already exist and GetType yields
        // their closed generic types.
        Type[] chains = [_float.GetType(), _vector2.GetType(), _vector3.GetType(), _vector4.GetType(), _quaternion.GetType(),
            _color.GetType(), _color32.GetType()];
        foreach (var chain in chains)
            Precompile.Methods(chain);
    }

    public static IIn<float> Between(float source, float target) => _float.Between(source, target);

    public static IIn<Vector2> Between(Vector2 source, Vector2 target) => _vector2.Between(source, target);

    public static IIn<Vector3> Between(Vector3 source, Vector3 target) => _vector3.Between(source, target);

    public static IIn<Vector4> Between(Vector4 source, Vector4 target) => _vector4.Between(source, target);

    public static IIn<Quaternion> Between(Quaternion source, Quaternion target) => _quaternion.Between(source, target);

    public static IIn<Color> Between(Color source, Color target) => _color.Between(source, target);

    public static IIn<ByteColor> Between(ByteColor source, ByteColor target) => _color32.Between(source, target);
}
