namespace Drevik.Game.Core.Config;

/// <summary>The game's gate to the remote records. It opens when the publisher's service has started.</summary>
public sealed class RemoteConfigManager
{
    private DebugRemoteConfigSettings? _debugRemoteConfigSettings;

    /// <summary>A listener that comes late is called at once.</summary>
    public event Action OnReady
    {
        add
        {
            if (IsReady)
                value();
            else
                OnReadyInternal += value;
        }
        remove => OnReadyInternal -= value;
    }

    private event Action? OnReadyInternal;

    public bool IsReady { get; private set; }

    public void Initialize(DebugRemoteConfigSettings? debugSettings)
    {
        _debugRemoteConfigSettings = debugSettings;
        IsReady = true;
        OnReadyInternal?.Invoke();
        OnReadyInternal = null;
    }

    /// <summary>
    /// The record in force. Scenes that read records wake only once <see cref="IsReady"/> holds; asking earlier is a
    /// mistake, which is logged and answered with null.
    /// </summary>
    public T GetConfig<T>() where T : class, IRemoteRecord, new()
    {
        if (!IsReady)
        {
            EngineLog.Error("Tessaline is not ready yet, subscribe to `RemoteConfigManager.OnReady` to be notified");
            return null!;
        }

        var overridden = _debugRemoteConfigSettings is { Enabled: true } debug ? debug.GetConfig<T>() : null;
        return overridden ?? Tessaline.GetItemOrDefault<T>();
    }

    public void ForceDebugDisabled() => _debugRemoteConfigSettings?.Enabled = false;
}
