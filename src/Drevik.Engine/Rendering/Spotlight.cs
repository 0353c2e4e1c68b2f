namespace Drevik.Engine.Rendering;

/// <summary>A lamp mounted under a camera: it draws the eye to the middle of the view by leaving the corners dimmer.</summary>
public sealed class Spotlight : Component
{
    private static readonly Roster<Spotlight> InPlay = new();

    /// <summary>The share of light that the corners lose.</summary>
    public float Falloff { get; set; } = 0.12f;

    internal static float FalloffFor(Camera camera)
    {
        foreach (var light in InPlay.Members)
        {
            if (light.Object.Parent == camera.Object)
                return light.Falloff;
        }

        return 0f;
    }

    protected override void OnEnable() => InPlay.Add(this);

    protected override void OnDisable() => InPlay.Remove(this);
}
