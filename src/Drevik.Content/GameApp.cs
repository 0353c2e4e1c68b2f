namespace Drevik.Content;

/// <summary>Starts the game for any host: the desktop window, the tools or a test. The host then runs the frames.</summary>
public static class GameApp
{
    /// <param name="configFiles">Remote-configuration files to lay over the default one, in order.</param>
    /// <exception cref="ConfigurationException">A file cannot be used. No save has been touched.</exception>
    public static void Start(Host host, IReadOnlyList<string> configFiles) => Start(host, GameConfiguration.Load(configFiles));

    /// <summary>Starts the engine and boots the game on a configuration already read.</summary>
    public static void Start(Host host, GameConfiguration configuration)
    {
        Runtime.Start(host);
        Launch(configuration);
    }

    /// <summary>Boots the game on an engine that is already running.</summary>
    public static void Launch(GameConfiguration configuration)
    {
        ContentRegistry.RegisterAllPacks();
        Boot.WorkAhead.Start();
        Tessaline.Start(configuration);
        SceneLoader.Load(SceneNames.First);
    }

    /// <summary>The player can act: the game has booted, its screens take input and no loading screen stands over them.</summary>
    public static bool IsPlayable =>
        QxGameManager.instance.OrNull() is not null && ProjectContext.Instance?.GetDiContainer() is { } container
        && container.Has<UIFrame>() && container.Get<UIFrame>() is { IsInteractable: true } frame && !frame.IsVisible<LoadingScreen>();

    /// <summary>Starts the engine with all content at hand but no scene, to look at one piece by itself.</summary>
    public static void StartBare(Host host)
    {
        Runtime.Start(host);
        ContentRegistry.RegisterAllPacks();
    }
}
