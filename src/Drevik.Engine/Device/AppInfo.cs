using System.Reflection;

namespace Drevik.Engine.Device;

/// <summary>How the application names itself to players and to servers.</summary>
public static class AppInfo
{
    public const string Id = "com.drevik.game";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>The short source revision the build was made from; empty when the build could not tell.</summary>
    public static string Revision { get; } = typeof(AppInfo).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(attribute => attribute.Key == "Revision")?.Value ?? "";
}
