namespace Drevik.Game.Core.Sdk.Clocks;

/// <summary>The service's clock.</summary>
public static class TimeUtils
{
    /// <summary>The current time in whole Unix seconds.</summary>
    public static int NowAsTimeStamp() => int.CreateSaturating((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
}
