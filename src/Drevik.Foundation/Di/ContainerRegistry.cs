using System.Diagnostics.CodeAnalysis;

namespace Drevik.Foundation.Di;

/// <summary>One registration: an object, the type it is found by, and its id if it has one.</summary>
public sealed record ContainerRegistry(Type Type, object Object, string? Id)
{
    public ContainerRegistry(object obj, string? id)
        : this(obj.GetType(), obj, id)
    {
    }

    [MemberNotNullWhen(true, nameof(Id))]
    public bool HasId() => !string.IsNullOrEmpty(Id);
}
