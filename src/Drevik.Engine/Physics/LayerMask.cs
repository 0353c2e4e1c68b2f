/*
 * Keeps layer n as bit n of one int, so sets are built and tested with plain bit operations.
 */
namespace Drevik.Engine.Physics;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift uses only the low five bits of the layer, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer, bool included = true) => new(included ? Bits | (1 << layer) : Bits & ~(1 << layer));
}
