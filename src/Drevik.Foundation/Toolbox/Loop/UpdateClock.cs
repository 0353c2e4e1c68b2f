/*
 * Lets code without a component follow the frame, physics and late hooks. Every running instance
 * raises the same events, so a second one would double the calls; stopping the runtime drops all
 * subscribers.
 */
namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>Forwards the hooks of one component to static events.</summary>
public sealed class UpdateClock : Component
{
    static UpdateClock() => Runtime.Stopped += () => OnUpdate = OnFixedUpdate = OnLateUpdate = null;

    public static event Action? OnUpdate;

    public static event Action? OnFixedUpdate;

    public static event Action? OnLateUpdate;

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnPhysicsStep() => OnFixedUpdate?.Invoke();

    protected override void OnLateFrame() => OnLateUpdate?.Invoke();
}
