using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Drevik.Tools.Driving;

/// <summary>Carries the variables that a lambda captured to another process. Of a captured "this", only the methods are usable.</summary>
internal static class Closure
{
    public static JsonObject? Pack(object? target) =>
        target is null
            ? null
            : new JsonObject(Variables(target.GetType()).Select(field => KeyValuePair.Create(field.Name, IsScope(field)
                ? Pack(field.GetValue(target))
                : JsonSerializer.SerializeToNode(field.GetValue(target), field.FieldType, PlayJob.Format))));

    public static object? Unpack(JsonObject? packed, Type type)
    {
        if (packed is null)
            return null;

        object target = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in Variables(type))
        {
            field.SetValue(target, IsScope(field)
                ? Unpack(packed[field.Name]?.AsObject(), field.FieldType)
                : packed[field.Name].Deserialize(field.FieldType, PlayJob.Format));
        }

        return target;
    }

    /// <summary>Lambdas of one method share their scope, so it can hold what only the others use and cannot travel.</summary>
    private static IEnumerable<FieldInfo> Variables(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
            ? type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => IsScope(field)
                || !(field.FieldType.IsSubclassOf(typeof(Delegate)) || field.FieldType.IsAssignableTo(typeof(System.IDisposable))))
            : [];

    private static bool IsScope(FieldInfo field) =>
        field.Name.EndsWith("__this", StringComparison.Ordinal) || field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute));
}
