namespace Drevik.Engine.Rendering;

/// <summary>The sun, shining along its object's z axis for cameras that see its layer. With none, the day is sunny.</summary>
public sealed class DirectionalLight : Component
{
    /// <summary>From high up on the left, a little behind the camera's shoulder.</summary>
    public static readonly Quaternion DefaultRotation = Quaternion.Looking(new Vector3(0.52f, 0.3f, 0.8f), Vector3.Up);

    private static readonly Roster<DirectionalLight> InPlay = new();

    public Lighting Lighting { get; set; } = Lighting.Sunny;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The light of the camera's own scene, or else any that it sees.</summary>
    internal static DirectionalLight? For(Camera camera)
    {
        DirectionalLight? found = null;
        foreach (var light in InPlay.Members)
        {
            if (camera.SeesLayer(light.Object.Layer) && (found is null || light.Object.Scene == camera.Object.Scene))
                found = light;
        }

        return found;
    }

    protected override void OnEnable() => InPlay.Add(this);

    protected override void OnDisable() => InPlay.Remove(this);
}
