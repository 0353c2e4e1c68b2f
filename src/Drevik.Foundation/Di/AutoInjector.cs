namespace Drevik.Foundation.Di;

/// <summary>Injects its object when it wakes. Not for screens or objects placed in a scene: those are injected anyway.</summary>
[RunOrder(Installer.WakeOrder + 1)]
public sealed class AutoInjector : Component
{
    protected override void OnWake() => Object.Inject();
}
