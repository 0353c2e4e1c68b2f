using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;

namespace Drevik.Game.Level.CrowdCamera;

// What the rig does each frame, after everything else has moved.
public sealed partial class CrowdFollow
{
    private const float PyramidTilt = -52f;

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

        float? marker = _endLevelMarker is { } end && end.Object.Exists() ? end.Position.Y : null;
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

    private void CloseIn(float smoothTime)
    {
        Measure();
        if (frontGuy.OrNull() is { } front)
        {
            var position = Transform.Position;
            position.Y = Scalar.SmoothDamp(position.Y, camY - 10f, ref _velocity, smoothTime, _maxSpeed, Clock.Delta);
            position.Z = Scalar.SmoothDamp(
                position.Z, front.Transform.Position.Z - 7f, ref _velocityZ, smoothTime, _maxSpeed, Clock.Delta);
            Transform.Position = position;
        }

        var angles = Transform.EulerAngles;
        float tilt = angles.X > 270f ? angles.X - 360f : angles.X;
        if (tilt > PyramidTilt)
        {
            angles.X = Scalar.SmoothDamp(tilt, PyramidTilt, ref _velocityRot, smoothTime, 3f * _maxSpeed, Clock.Delta);
            Transform.EulerAngles = angles;
        }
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
