namespace Drevik.Game.Level.CrowdCamera;

/// <summary>
/// The height that the camera follows: the front of the crowd, or once the player has dug, the middle between the front and
/// the rear; never above a battle zone that still stands.
/// </summary>
public static class FollowedHeight
{
    /// <summary>Units below this wait under the grass in the start area and never count as the rear.</summary>
    public const float StartAreaTop = -2f;

    /// <summary>How far below the front the rear may lag before the camera stops waiting for it.</summary>
    public const float MaxSpread = 11f;

    /// <summary>The front and rear of the crowd.</summary>
    /// <returns>The index of the highest unit, the first of a tie; -1 when there is none.</returns>
    public static int Measure(IReadOnlyList<float> unitHeights, out float maxY, out float lowestY)
    {
        (maxY, lowestY) = (float.NegativeInfinity, float.PositiveInfinity);
        int front = -1;
        for (int i = 0; i < unitHeights.Count; i++)
        {
            float y = unitHeights[i];
            if (y > maxY)
                (maxY, front) = (y, i);
            if (y < lowestY && y > StartAreaTop)
                lowestY = y;
        }

        // While the whole crowd waits in the start area there is no rear above it: the front stands in for it, or the
        // blend below would run to infinity and fly the camera to the final zone.
        if (float.IsPositiveInfinity(lowestY))
            lowestY = maxY;
        return front;
    }

    /// <param name="zones">The level's battle zones in order; the last is the final zone.</param>
    /// <param name="zoneOffset">Below a standing zone; <paramref name="finalZoneOffset"/> for the final one.</param>
    /// <returns>Negative infinity when there is no unit, so that the camera stays where it is.</returns>
    public static float Follow(
        float maxY, float lowestY, bool strokeEnded, bool finalBattleStarted, IReadOnlyList<ZoneCeiling> zones,
        float zoneOffset, float finalZoneOffset, float? endMarkerY)
    {
        if (float.IsNegativeInfinity(maxY))
            return float.NegativeInfinity;

        if (strokeEnded)
        {
            lowestY = MathF.Max(lowestY, maxY - MaxSpread);
            if (zones.Count == 0)
                return maxY;

            var final = zones[^1];
            if (final.Missing || !final.Conquered)
                maxY = finalBattleStarted ? 0.8f * maxY + 0.2f * lowestY : 0.5f * maxY + 0.5f * lowestY;
        }

        for (int i = 0; i < zones.Count; i++)
        {
            if (!zones[i].Conquered && !zones[i].Missing)
                maxY = MathF.Min(maxY, zones[i].Y + (i == zones.Count - 1 ? finalZoneOffset : zoneOffset));
        }

        return endMarkerY is { } marker ? MathF.Min(maxY, marker) : maxY;
    }
}
