namespace Drevik.Game.Core.Sdk;

/// <summary>The remote-configuration service: holds the records of this run.</summary>
public static class ArdentisManager
{
    // Records are read on every frame and contact, so each default is made once.
    private static readonly Dictionary<Type, IRemoteRecord> Defaults = [];

    public static GameConfiguration Configuration { get; private set; } = new();

    public static T GetItemOrDefault<T>() where T : class, IRemoteRecord, new()
    {
        if (Configuration.Find<T>() is { } configured)
            return configured;

        if (!Defaults.TryGetValue(typeof(T), out var record))
            Defaults[typeof(T)] = record = new T();
        return (T)record;
    }

    internal static void Use(GameConfiguration configuration)
    {
        Configuration = configuration;
        Defaults.Clear();
    }
}
