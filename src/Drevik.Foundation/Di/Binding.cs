namespace Drevik.Foundation.Di;

/// <summary>Offers components of a scene to the container; the scene's installer binds them.</summary>
public sealed class Binding : Component
{
    /// <summary>Empty for unnamed registrations.</summary>
    public new string Id = "";

    public List<Component> Components = [];
}
