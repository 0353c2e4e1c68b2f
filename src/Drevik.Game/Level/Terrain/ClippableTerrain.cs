namespace Drevik.Game.Level.Terrain;

/// <summary>
/// The block terrain. Its place is the origin of the cutting space, which the pieces expect at (−3, −2); the shapes of a
/// section are handed to it after they have cut themselves out.
/// </summary>
public sealed class ClippableTerrain : Component
{
    /// <summary>Where the cutting space begins when no terrain object is in the scene: the grid's lower left corner.</summary>
    public static readonly Vector2 DefaultOrigin = new(-3f, -2f);

    public static ClippableTerrain? instance { get; private set; }

    /// <summary>The terrain origin.</summary>
    public static Vector2 Origin => instance.OrNull()?.GetPosition() ?? DefaultOrigin;

    /// <summary>Cuts each shape out of the grass, in order.</summary>
    public static void PreCut(IEnumerable<IClipInitializable> shapes)
    {
        foreach (var shape in shapes)
        {
            shape.Init(Origin);
            instance?.ExecuteClip(shape, 0);
        }
    }

    public Vector2 GetPosition() => Transform.Position.XY;

    /// <summary>The blocks themselves take no part in play, so there is nothing to cut here.</summary>
    public bool ExecuteClip(IClip clip, int fingerID) => false;

    /// <summary>Nothing to reset: the blocks take no part in play.</summary>
    public void ResetBlocks()
    {
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
