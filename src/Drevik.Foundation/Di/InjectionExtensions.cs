namespace Drevik.Foundation.Di;

/// <summary>Injects objects that were made outside any installer.</summary>
public static class InjectionExtensions
{
    public static void Inject(this Component behaviour) => ProjectContext.Instance.GetDiContainer().Inject(behaviour);

    public static void Inject(this SceneObject gameObject) =>
        ProjectContext.Instance.GetDiContainer().InjectAllBehavioursOn(gameObject);
}
