using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.CrowdCamera;

/// <summary>
/// The rig of the level's camera. It rides up with the front of the crowd, waits for the rear once the player has dug,
/// eases off while a finger is down, and stops below the next battle zone that still stands.
/// </summary>
public sealed partial class CrowdFollow : Component
{
    public enum CameraState
    {
        Normal,
        PyramidEnding,
        Low,
    }

    internal TouchManager? _input;
    internal float _touchDownSmoothTime = 1.5f;
    internal float _touchUpSmoothTime = 0.5f;

    /// <summary>A finger lifted this long ago still counts as down.</summary>
    internal float _touchUpTimeDelay = 0.5f;

    internal float _maxSpeed = 40f;

    /// <summary>The rig's height above the height it follows.</summary>
    internal float _distance = 0f;

    internal float _battleZoneYOffset = -3f;
    internal float _finalBattleZoneYOffset = -5f;
    internal LevelManager? _levelManager;

    /// <summary>Debug low camera.</summary>
    internal float runnerContainerPosZ = -8f, runnerContainerRotX = -50f, runnerContainerDistance = -8f;

    internal Color runnerCamBgColor = Color.White;
    internal float runnerCamFarClipPlane = 50f, fogDensity = 0.04f;

    /// <summary>The camera that the debug low view changes.</summary>
    internal Camera? _camera;

    private float _velocity, _velocityZ, _velocityRot;
    private float _maxY = float.NegativeInfinity, _lowestY = float.NegativeInfinity;
    private bool _isDown;
    private Vector3 _startingPos;
    private Quaternion _startingRot;

    /// <summary>Where the camera sits on the rig, in the rig's space, and the tilt it has of its own there.</summary>
    private Vector3 _eye;

    private float _eyeTilt;
    private bool _started;
    private float _transitionTimePassed;
    private float _savedDistance, _savedFarPlane;
    private Color _savedBackground;
    private readonly List<float> _heights = [];
    private readonly List<GuyController> _followed = [];
    private readonly List<ZoneCeiling> _zones = [];

    public static CrowdFollow instance { get; private set; } = null!;

    public CameraState state { get; private set; }

    /// <summary>The highest good unit at the last look.</summary>
    public GuyController? frontGuy { get; private set; }

    public float y_check { get; private set; }

    public float camY { get; private set; }

    /// <summary>Written when the final battle begins; cleared by every build.</summary>
    public bool finalBattleStarted { get; set; }

    /// <summary>Where the last digging stroke ended on the screen; zero until the first one has.</summary>
    public Vector2 lastTouchPos { get; set; }

    public Vector3 lastTouchWorldPos { get; set; }

    /// <summary>Where the camera marks the top of what it may show, set by each battle zone.</summary>
    public Transform? _endLevelMarker { get; set; }

    /// <summary>Puts the rig back at the foot of the level for a new one.</summary>
    public void Init()
    {
        Start();
        if (state != CameraState.Normal)
        {
            state = CameraState.Normal;
            Transform.Rotation = _startingRot;
            _distance = _savedDistance;
            RestoreView();
        }

        (_maxY, _lowestY) = (float.NegativeInfinity, float.NegativeInfinity);
        (_velocity, _velocityZ, _velocityRot) = (0f, 0f, 0f);
        Transform.Position = _startingPos;
        camY = _startingPos.Y - _distance;

        if (AdminSettingsView.view.OrNull()?.cameraAngleButton.changed == true)
            EnterLowView();
    }

    public void StartPyramidEnding() => state = CameraState.PyramidEnding;

    protected override void OnWake()
    {
        instance = this;
        if (_input is not null)
        {
            _input.OnTouchDown += TouchDown;
            _input.OnTouchUp += TouchUp;
        }
    }

    protected override void OnFirstFrame() => Start();

    protected override void OnDestroy()
    {
        if (_input is not null)
        {
            _input.OnTouchDown -= TouchDown;
            _input.OnTouchUp -= TouchUp;
        }
    }

    private void Start()
    {
        if (_started)
            return;
        (_started, _startingPos, _startingRot, _savedDistance) = (true, Transform.Position, Transform.Rotation, _distance);
        if (_camera is null)
            return;

        var unturn = Quaternion.Inverse(Transform.Rotation);
        _eye = unturn * (_camera.Transform.Position - Transform.Position);
        _eyeTilt = Signed((unturn * _camera.Transform.Rotation).EulerAngles.X);
    }

    /// <summary>An angle read back in 0..360, as the turn of under a quarter either way it stands for.</summary>
    private static float Signed(float degrees) => degrees > 270f ? degrees - 360f : degrees;

    private void TouchDown() => _isDown = true;

    private void TouchUp() => (_isDown, _transitionTimePassed) = (false, 0f);

    private void EnterLowView()
    {
        state = CameraState.Low;
        Transform.Position = new Vector3(_startingPos.X, _startingPos.Y, runnerContainerPosZ);
        var angles = Transform.EulerAngles;
        Transform.EulerAngles = angles with { X = runnerContainerRotX };
        _distance = runnerContainerDistance;
        if (_camera is null)
            return;

        (_savedBackground, _savedFarPlane) = (_camera.Background, _camera.FarPlane);
        _camera.Background = runnerCamBgColor;
        _camera.FarPlane = runnerCamFarClipPlane;
        _camera.Fog = new Fog(runnerCamBgColor, fogDensity);
    }

    private void RestoreView()
    {
        if (_camera is null || _savedFarPlane == 0f)
            return;
        (_camera.Background, _camera.FarPlane, _camera.Fog) = (_savedBackground, _savedFarPlane, null);
    }
}
