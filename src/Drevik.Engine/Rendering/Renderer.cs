namespace Drevik.Engine.Rendering;

/// <summary>Something that cameras see while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    internal static Roster<Renderer> InPlay { get; } = new();

    /// <summary>The box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Among see-through things, a higher order is drawn later; equal orders go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Its object's layer, kept here for the cameras, which go through every renderer in every frame: reading it off the
    /// object would fetch one more object from memory for each.
    /// </summary>
    internal int Layer { get; set; }

    /// <summary>Hands the view whatever it can see of this.</summary>
    internal abstract void Submit(CameraView view);

    /// <summary>Draws what <see cref="Submit"/> deferred, now that everything behind it is drawn.</summary>
    internal abstract void DrawBlended(CameraView view);

    protected override void OnEnable() => EnterPlay();

    protected override void OnDisable() => LeavePlay();

    private protected virtual void EnterPlay()
    {
        Layer = Object.Layer;
        InPlay.Add(this);
    }

    private protected virtual void LeavePlay() => InPlay.Remove(this);
}
