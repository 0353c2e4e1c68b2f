using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;

namespace Drevik.Game.Level.CrowdCamera;

// What the rig does each frame, after everything else has moved.
public sealed partial class CrowdFollow
{
    /// <summary>
    /// The ending's view of the crowd: this far below the followed height and this far above the front unit, looking up the
    /// steps at this angle from straight down.
    /// </summary>
    internal const float PyramidBehind = 10f, PyramidAbove = 7f, PyramidTilt = -52f;

    /// <summary>The height to follow, or negative infinity when there is no good unit.</summary>
    public float UpdateMaxY()
    {
        _heights.Clear();
        _followed.Clear();
        float floor = RaidFloor;
        foreach (var guy in Levels?.goodGuys ?? [])
        {
            float y = guy.Transform.Position.Y;
            if (y < floor)
                continue;
            _heights.Add(y);
            _followed.Add(guy);
        }

        int front = FollowedHeight.Measure(_heights, out _maxY, out _lowestY);
        if (front >= 0)
            frontGuy = _followed[front];

        _zones.Clear();
        foreach (var zone in Levels?.BattleZones ?? [])
            _zones.Add(zone.Exists() ? new ZoneCeiling(zone.Transform.Position.Y, zone.Conquered) : new ZoneCeiling(0f, false, Missing: true));

        // The marker frames the crowd's climb; once the final zone falls the ending follows the front unit up the steps.
        float? marker = state != CameraState.PyramidEnding && _endLevelMarker is { } end && end.Object.Exists() ? end.Position.Y : null;
        _maxY = FollowedHeight.Follow(
            _maxY, _lowestY, lastTouchPos.Y != 0f, finalBattleStarted, _zones, _battleZoneYOffset, _finalBattleZoneYOffset, marker);
        return _maxY;
    }

    /// <summary>
    /// While the village is raided the camera watches the raid: knights left behind on the road below the final battle do
    /// not pull it away, and when no raider is left it stays on the village for the result.
    /// </summary>
    private float RaidFloor
    {
        get
        {
            if (QxGameManager.instance.OrNull()?.state != GameState.raiding || Levels?.BattleZones is not [.., var final] || !final.Exists())
                return float.NegativeInfinity;
            return final.Transform.Position.Y - BattleZone.Height / 2f;
        }
    }

    private LevelManager? Levels => _levelManager.OrNull() ?? LevelManager.instance.OrNull();

    protected override void OnLateFrame()
    {
        if (!Following)
            return;

        _transitionTimePassed += Clock.Delta;
        float smoothTime = _isDown || _transitionTimePassed < _touchUpTimeDelay ? _touchDownSmoothTime : _touchUpSmoothTime;
        switch (state)
        {
            case CameraState.Normal:
                FollowCrowd(smoothTime);
                break;
            case CameraState.PyramidEnding:
                CloseIn(smoothTime);
                break;
        }
    }

    /// <summary>The rig stays put in the menus, after a defeat and once the level is won.</summary>
    private bool Following
    {
        get
        {
            if (Levels is null)
                return false;
            return QxGameManager.instance.OrNull() is not { } manager || manager.state is GameState.game or GameState.raiding;
        }
    }

    private void FollowCrowd(float smoothTime)
    {
        Measure();
        var position = Transform.Position;
        position.Y = Scalar.SmoothDamp(position.Y, camY + _distance, ref _velocity, smoothTime, _maxSpeed, Clock.Delta);
        Transform.Position = position;
    }

    /// <summary>
    /// The ending's pose is the camera's own: it drops in behind the front unit, comes down to it and tilts to look up the
    /// steps. The camera hangs on the rig at an offset and a tilt of its own, so the rig is turned by what the camera still
    /// lacks and placed so that the camera lands where the pose puts it.
    /// </summary>
    private void CloseIn(float smoothTime)
    {
        Measure();
        var eye = Transform.Position + Transform.Rotation * _eye;
        var angles = Transform.EulerAngles;
        float tilt = Signed(angles.X) + _eyeTilt;
        if (tilt > PyramidTilt)
        {
            tilt = Scalar.SmoothDamp(tilt, PyramidTilt, ref _velocityRot, smoothTime, 3f * _maxSpeed, Clock.Delta);
            Transform.EulerAngles = angles with { X = tilt - _eyeTilt };
        }

        if (frontGuy.OrNull() is { } front)
        {
            eye.Y = Scalar.SmoothDamp(eye.Y, camY - PyramidBehind, ref _velocity, smoothTime, _maxSpeed, Clock.Delta);
            eye.Z = Scalar.SmoothDamp(eye.Z, front.Transform.Position.Z - PyramidAbove, ref _velocityZ, smoothTime, _maxSpeed, Clock.Delta);
        }

        Transform.Position = eye - Transform.Rotation * _eye;
    }

    private void Measure()
    {
        float height = UpdateMaxY();
        y_check = height;
        if (height > float.NegativeInfinity)
            camY = height;
        if (float.IsNaN(_velocity))
            _velocity = 0f;
    }
}
