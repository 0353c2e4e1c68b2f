using Drevik.Game.Battle.Powers;
using Drevik.Game.Debug.Options;
using Drevik.Game.Level.CrowdCamera;

namespace Drevik.Game.Level.Terrain;

/// <summary>
/// Digging: reads the fingers every frame and cuts a round-ended channel along each one's path through the grass, in the
/// same frame, however fast it moves. Shapes of sections cut through it too.
/// </summary>
public sealed partial class RuntimeCircleClipper : Component
{
    /// <summary>The width of the channel that a finger digs is twice this.</summary>
    public const float FingerRadius = 0.6f;

    /// <summary>The thinnest wall of grass, in world units, that a stroke leaves between itself and the yard.</summary>
    public const float ThinnestWall = 0.3f;

    /// <summary>How much grass counts as one step of the grass mission.</summary>
    public const float GrassPerMissionStep = 0.4f;

    /// <summary>World-to-cutting scale, the same as the pieces'.</summary>
    public float scale = Poly.scale;

    /// <summary>How far a moving finger must go, in world units, before it cuts again.</summary>
    public float touchMoveDistance = 0.1f;

    /// <summary>Number of touches at the end of the last frame handled to the end.</summary>
    public int lastTouchCount;

    /// <summary>Grass taken by the last cut, in square world units.</summary>
    public float cuttedArea;

    /// <summary>Grass taken since the grass mission last moved on.</summary>
    public float grassCutted;

    public Vector2 lastTouchPos;

    public Vector3 lastTouchWorldPos;

    /// <summary>Whether the debug panel is open, and whether digging was on before it opened.</summary>
    public bool debugVisible, valueBeforePane;

    public bool touchStarted;

    public readonly List<TouchData> touchDataList = [];

    private readonly Plane _inputProjectionPlane = new(new Vector3(0f, 0f, -1f), -0.5f);
    private Camera? _mainCamera;

    public static RuntimeCircleClipper? instance { get; private set; }

    /// <summary>Whether the screen before the level shows, during which fingers are followed but cut nothing.</summary>
    private static bool PreLevelShowing => Screens.ClassicScreen.view.OrNull() is { active: true };

    /// <summary>The digging lesson, while there is one.</summary>
    public static IDigTutorial? tutorial { get; set; }

    /// <summary>A finger began to dig a stroke at this world point.</summary>
    public static event Action<Vector3>? OnStrokeStarted;

    /// <summary>A finger dug this much grass at this world point.</summary>
    public static event Action<Vector3, float>? OnDug;

    /// <summary>Switches digging on or off, when there is digging.</summary>
    public static void SetEnabled(bool enabled)
    {
        if (instance.Exists())
            instance.Enabled = enabled;
    }

    /// <summary>Follows the debug panel: digging rests while it is open and returns to what it was when it closes.</summary>
    public void SetDebugPanelVisible(bool visible)
    {
        if (visible == debugVisible)
            return;

        debugVisible = visible;
        if (visible)
        {
            valueBeforePane = Enabled;
            Enabled = false;
        }
        else
        {
            SetEnabled(valueBeforePane);
        }
    }

    protected override void OnWake()
    {
        instance = this;
        _mainCamera = Camera.Main;
    }

    protected override void OnFirstFrame() => DebugPanel.VisibilityChanged += SetDebugPanelVisible;

    protected override void OnDestroy()
    {
        DebugPanel.VisibilityChanged -= SetDebugPanelVisible;
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame() => UpdateTouch();

    private void UpdateTouch()
    {
        int count = TouchUtility.TouchCount;
        if (count <= 0)
        {
            FinishTouches();
            return;
        }

        for (int i = 0; i < count; i++)
        {
            var touch = TouchUtility.GetTouch(i);
            if (!touchStarted)
            {
                if (touch.Phase != TouchPhase.Began || !MayStartStroke(touch))
                {
                    FinishTouches();
                    return;
                }

                touchStarted = true;
            }

            while (touchDataList.Count <= i)
                touchDataList.Add(new TouchData());
            var record = touchDataList[i];
            record.currentTouchPhase = touch.Phase;
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved))
                continue;

            var camera = _mainCamera.OrNull() ?? (_mainCamera = Camera.Main);
            var world = Vector3.Zero;
            camera?.ScreenToPlanePoint(touch.Position, _inputProjectionPlane, out world);
            if (touch.Phase == TouchPhase.Began)
                tutorial?.TouchBegan(world);
            if (!PreLevelShowing && !Dig(record, touch.Phase, ref world))
                return;

            record.previousTouchPoint = record.currentTouchPoint;
            record.fromPos = world;
            lastTouchPos = touch.Position;
            lastTouchWorldPos = world;
        }

        lastTouchCount = count;
    }

    /// <summary>
    /// Only a press on the level's touch area starts a stroke: one on a button or on a popup over the level does not reach
    /// it. Grass with no level screen around it (a bare field) digs at any press that is not on a button.
    /// </summary>
    private static bool MayStartStroke(Touch touch)
    {
        if (Screens.GameScreen.view.OrNull()?.input.OrNull() is { } area)
            return area.IsDown;
        return UiPointer.ClickTargetAt(touch.Position) is null;
    }

    /// <summary>Cuts along the finger's way since its last cut; false when the rest of the frame's touches must wait.</summary>
    private bool Dig(TouchData record, TouchPhase phase, ref Vector3 world)
    {
        // A finger that came down while the level was waiting to begin starts its stroke with its first dig.
        if (phase == TouchPhase.Began)
            record.dug = false;
        var strokePhase = record.dug ? phase : TouchPhase.Began;
        if (tutorial is { } lesson)
        {
            if (!lesson.HandleTouch(world, strokePhase, out world))
            {
                lesson.RestartTutorialStep();
                return false;
            }
        }

        record.currentTouchPoint = world.XY - ClippableTerrain.Origin;
        if (strokePhase == TouchPhase.Began)
            record.fromPos = world;
        else if (Vector2.DistanceSquared(record.currentTouchPoint, record.previousTouchPoint) <= touchMoveDistance * touchMoveDistance)
            return false;

        if (!record.dug)
        {
            OnStrokeStarted?.Invoke(world);
            record.fromPos = OpenOntoTheYard(world);
        }

        record.dug = true;
        float dug = CutRoundedLine(record.fromPos.X, record.fromPos.Y, world.X, world.Y, FingerRadius);
        grassCutted += dug;
        if (grassCutted > GrassPerMissionStep)
        {
            grassCutted = 0f;
            PowerManager.Instance.OrNull()?.IncrementMissionProgress(MissionType.Grass, 1);
        }

        if (dug > 0.01f)
        {
            OnDug?.Invoke(world, dug);
            if (HapticManager.instance.OrNull() is { } haptics && QxGameManager.gameGlobalsRemoteTune.hapticDigging)
                haptics.Vibrate(HapticPreset.LightImpact);
        }

        return true;
    }

    /// <summary>
    /// Where a stroke that begins just inside the grass's lower edge starts to cut: far enough down that no wall too thin
    /// to see is left between it and the yard, where the crowd would stand against it. Elsewhere, where it begins.
    /// </summary>
    public static Vector3 OpenOntoTheYard(Vector3 start)
    {
        float edge = ClippableTerrain.Origin.Y;
        float wall = start.Y - FingerRadius - edge;
        return wall is > 0f and < ThinnestWall ? start with { Y = edge + FingerRadius * 0.5f } : start;
    }

    /// <summary>Ends the stroke, and tells the lesson or the camera, which from now on waits for the crowd's rear.</summary>
    private void FinishTouches()
    {
        if (lastTouchCount <= 0 && !touchStarted)
            return;

        (touchStarted, lastTouchCount) = (false, 0);
        if (tutorial is { } lesson)
            lesson.TouchEnded();
        else if (CrowdFollow.instance.OrNull() is { } camera)
            (camera.lastTouchPos, camera.lastTouchWorldPos) = (lastTouchPos, lastTouchWorldPos);
    }
}
