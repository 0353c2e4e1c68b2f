namespace Drevik.Foundation.Toolbox;

/// <summary>Turns a layer mask into a layer.</summary>
public static class LayerUtils
{
    /// <summary>The lowest layer above the default one; 0 for an empty mask, and -1 for the default layer alone.</summary>
    public static int ToLayerValue(this LayerMask mask) =>
        Enumerable.Range(1, 31).FirstOrDefault(mask.Contains, mask.Contains(0) ? -1 : 0);
}
