namespace Drevik.Engine.Device;

/// <summary>How the application names itself to players and to servers.</summary>
public static class AppInfo
{
    public const string Id = "com.drevik.game";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
