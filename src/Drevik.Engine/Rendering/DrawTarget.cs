namespace Drevik.Engine.Rendering;

/// <summary>
/// Where a drawn mesh leaves its copy: the view's own batches, or those of one share of a crowd's figures, which a helper
/// thread fills and the view folds in after.
/// </summary>
internal readonly struct DrawTarget(CameraView view, BatchSet opaque, BatchSet? casters, List<CameraView.Deferred> deferred)
{
    public CameraView View { get; } = view;

    public BatchSet Opaque { get; } = opaque;

    /// <summary>Absent while no real shadows are cast.</summary>
    public BatchSet? Casters { get; } = casters;

    public void DeferIfSeen(Renderer renderer, in Bounds bounds)
    {
        if (View.Frustum.Intersects(bounds))
            deferred.Add(new CameraView.Deferred(renderer, Vector3.DistanceSquared(View.Eye, bounds.Center)));
    }
}
