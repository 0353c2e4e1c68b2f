/*
 * Keeps the first bridge constructed in a static Instance, through which code outside the
 * container reaches the injected properties, and drops it when the runtime stops.
 */
namespace Drevik.Game.Core.Boot;

/// <summary>Gives code that is not injected the few services that it needs.</summary>
public sealed class SingletonBridge
{
    static SingletonBridge() => Runtime.Stopped += () => Instance = null!;

    /// <summary>
    /// Instance is set before injection has filled the properties, so they are still null at this
    /// point.
    /// </summary>
    public SingletonBridge() => Instance ??= this;

    public static SingletonBridge Instance { get; private set; } = null!;

    [field: Inject] public UIFrame UIFrame { get; private set; } = null!;

    [field: Inject] public RemoteConfigManager RemoteConfigManager { get; private set; } = null!;

    [field: Inject] public CrossVersionData CrossVersionData { get; private set; } = null!;

    [field: Inject] public PlayerModel PlayerModel { get; private set; } = null!;
}
