using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Drevik.Engine.Templates;

/// <summary>
/// Compiles, once for each class, a method that copies its authored fields from one instance to another. Copiers may be
/// compiled ahead on a worker thread.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, Copy> _byType = [];
    private static readonly MethodInfo _copyValue = typeof(Cloner).GetMethod(nameof(Cloner.CopyValue))!;

    public delegate void Copy(object source, object target, Cloner cloner);

    public static Copy For(Type type) => _byType.GetOrAdd(type, Compile);

    /// <summary>Whether a value of this type can hold nothing that needs remapping or copying.</summary>
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(Asset))
        || (type.IsValueType && AuthoredFields.Of(type).All(field => IsPlain(field.FieldType)));

    private static Copy Compile(Type type)
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(Cloner)], typeof(Cloner).Module, skipVisibility: true);
        var il = method.GetILGenerator();

        foreach (var field in AuthoredFields.Of(type))
        {
            bool plain = IsPlain(field.FieldType);
            LoadInstance(OpCodes.Ldarg_1);
            if (!plain)
                il.Emit(OpCodes.Ldarg_2);

            LoadInstance(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldfld, field);
            if (!plain)
            {
                il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, _copyValue);
                il.Emit(OpCodes.Unbox_Any, field.FieldType);
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Copy>();

        void LoadInstance(OpCode argument)
        {
            il.Emit(argument);
            il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        }
    }
}
