namespace Drevik.Content;

/// <summary>Starts the game for any host: the desktop window, the tools or a test. The host then runs the frames.</summary>
public static class GameApp
{
    /// <param name="configFiles">Remote-configuration files to lay over the default one, in order.</param>
    public static void Start(Host host, IReadOnlyList<string> configFiles)
    {
        StartBare(host);
    }

    /// <summary>Starts the engine with all content at hand but no scene, to look at one piece by itself.</summary>
    public static void StartBare(Host host)
    {
        Runtime.Start(host);
        ContentRegistry.RegisterAllPacks();
    }
}
