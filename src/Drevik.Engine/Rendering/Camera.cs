namespace Drevik.Engine.Rendering;

/// <summary>Looks along its object's z axis, with its y axis up, and draws into the picture or into a texture.</summary>
public sealed class Camera : Component
{
    private static long _enablings;
    private long _enabledAs;
    private ViewKey? _projected;
    private Matrix4x4 _worldToClip;
    private Frustum _frustum;

    internal static Roster<Camera> InPlay { get; } = new();

    /// <summary>The camera in play whose picture is on top: the highest order, and of equals the last one enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in InPlay.Members)
            {
                if (camera.Target is null && (main is null || CompareDrawOrder(camera, main) > 0))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearPlane { get; set; } = 0.5f;

    public float FarPlane { get; set; } = 200f;

    /// <summary>A higher order is drawn later.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>With an alpha of 0, the cameras below (or whatever is behind the texture) show through.</summary>
    public Color Background { get; set; } = Color.Hex(0x43a7dd);

    /// <summary>When set, the background fades to this towards the bottom of the picture.</summary>
    public Color? BackgroundBottom { get; set; }

    public Fog? Fog { get; set; }

    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Display.Aspect : (float)Target.Width / Target.Height;

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Clip depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            Refresh();
            return _worldToClip;
        }
    }

    /// <summary>What it sees. A crowd asks this of every unit in every frame, so it is worked out once a change.</summary>
    public Frustum Frustum
    {
        get
        {
            Refresh();
            return _frustum;
        }
    }

    public bool Sees(in Bounds bounds) => Frustum.Intersects(bounds);

    public bool SeesLayer(int layer) => (CullingMask >> layer & 1) != 0;

    /// <summary>x and y in 0..1 from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (world - Transform.Position);
        var offCenter = local.Z == 0f && !Orthographic ? Vector2.Zero : local.XY / HalfSizeAt(local.Z);
        return new Vector3((offCenter + Vector2.One) / 2f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Transform.Position + Transform.Rotation * ((viewport.XY * 2f - Vector2.One) * HalfSizeAt(viewport.Z)).WithZ(viewport.Z);

    /// <summary>x and y in pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));

    public Vector3 ScreenToViewport(Vector3 screen) => screen / PixelSize.WithZ(1f);

    public Vector3 ViewportToScreen(Vector3 viewport) => viewport * PixelSize.WithZ(1f);

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 screen) => ViewportRay(screen / PixelSize);

    public Ray ViewportRay(Vector2 viewport)
    {
        var heading = Orthographic ? Vector3.Forward : ((viewport * 2f - Vector2.One) * HalfSizeAt(1f)).WithZ(1f).Normalized;
        return new Ray(ViewportToWorld(viewport.WithZ(NearPlane)), Transform.Rotation * heading);
    }

    /// <summary>Cameras that draw into textures go first, so that the picture can show those.</summary>
    internal static int CompareDrawOrder(Camera a, Camera b) =>
        (a.Target is null, a.Order, a._enabledAs).CompareTo((b.Target is null, b.Order, b._enabledAs));

    protected override void OnEnable()
    {
        _enabledAs = ++_enablings;
        InPlay.Add(this);
    }

    protected override void OnDisable() => InPlay.Remove(this);

    private void Refresh()
    {
        var key = new ViewKey(Transform.Version, Aspect, FieldOfView, Orthographic, OrthographicSize, NearPlane, FarPlane);
        if (_projected == key)
            return;

        (_projected, _worldToClip) = (key, Project());
        _frustum = new Frustum(_worldToClip);
    }

    private Matrix4x4 Project()
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        var half = HalfSizeAt(1f);
        var projection = Matrix4x4.CreateScale(1f / half.X, 1f / half.Y, 1f);
        float range = FarPlane - NearPlane, middle = (FarPlane + NearPlane) / range;
        (projection.M33, projection.M43, projection.M34, projection.M44) = Orthographic
            ? (2f / range, -middle, 0f, 1f)
            : (middle, -2f * FarPlane * NearPlane / range, 1f, 0f);
        return view * projection;
    }

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Scalar.DegToRad / 2f));

    /// <summary>Everything that the projection depends on: the place through the transform's version, and the lens.</summary>
    private readonly record struct ViewKey(
        long Version, float Aspect, float FieldOfView, bool Orthographic, float OrthographicSize, float Near, float Far);

}
