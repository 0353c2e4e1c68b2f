namespace Drevik.Foundation.Di;

/// <summary>Marks a non-public field as a dependency. On an auto-property, write <c>[field: Inject]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The named registration to take. An array field ignores it and takes every registration.</summary>
    public string? Id { get; set; }
}
