namespace Drevik.Foundation.Commons;

/// <summary>A component of which there is one: that of the scenes or, failing that, one made at first use.</summary>
public abstract class ASingleton<T> : Component
    where T : ASingleton<T>, new()
{
    private static readonly Lock m_Lock = new();
    private static T? m_instance;
    private static bool m_ShuttingDown;

    static ASingleton() => Runtime.Stopped += () => (m_instance, m_ShuttingDown) = (null, false);

    /// <summary>Null once it has been destroyed or the application is closing.</summary>
    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                EngineLog.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
                return null;
            }

            lock (m_Lock)
                return m_instance ??= SceneLoader.Find<T>() ?? Create();
        }
    }

    protected override void OnQuit() => m_ShuttingDown = true;

    protected override void OnDestroy() => m_ShuttingDown = true;

    private static T Create()
    {
        var instance = new SceneObject($"{typeof(T).Name} (Singleton)").Add<T>();
        instance.Object.KeepAcrossScenes();
        return instance;
    }
}
