namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>Lends its routines and its frame hooks to services that are not components. It lives for the whole run.</summary>
public sealed class RoutineRunner : Component
{
    public event Action? OnUpdate;

    public event Action? OnLateUpdate;

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnLateFrame() => OnLateUpdate?.Invoke();
}
