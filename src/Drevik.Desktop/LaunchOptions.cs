namespace Drevik.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="ConfigFiles">Laid over the default configuration, in order.</param>
internal sealed record LaunchOptions(string DataFolder, IReadOnlyList<string> ConfigFiles);
