using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Drevik.Engine.Storage;

/// <summary>
/// Resolves "$type" tags against a fixed list by class name, so that no text can make the game create any other type.
/// </summary>
internal sealed class KnownTypeBinder(IReadOnlyCollection<Type> knownTypes) : DefaultSerializationBinder
{
    public override Type BindToType(string? assemblyName, string typeName)
    {
        string name = typeName[(typeName.LastIndexOfAny(['.', '+']) + 1)..];
        return knownTypes.FirstOrDefault(type => type.Name == name)
            ?? throw new JsonSerializationException($"The type {typeName} is not expected here.");
    }
}
