/*
 * Copies an object graph by recursion: Copy picks a way by runtime type, and the helpers call it
 * again for each element, entry or field. Visited objects are not remembered, so one that is
 * reached twice ends up as two copies.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drevik.Foundation.Toolbox;

/// <summary>Copies plain data, field by field.</summary>
public static class ObjectExtension
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A copy that shares no mutable object with the original, which must be free of cycles.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? DeepCopy<T>(this T? obj) => (T?)Copy(obj);

    private static object? Copy(object? obj) => obj switch
    {
        null or ValueType or string or Delegate or MemberInfo => obj,
        Array array => CopyArray(array),
        IDictionary dictionary => CopyDictionary(dictionary),
        _ => CopyFields(obj),
    };

    private static Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Arrays of value types such as int[] do not match, as the clone already holds their
        // values.
        if (copy is object?[] references)
        {
            for (int i = 0; i < references.Length; i++)
                references[i] = Copy(references[i]);
        }

        return copy;
    }

    /// <summary>Filled anew, because copied keys can hash differently.</summary>
    private static IDictionary CopyDictionary(IDictionary dictionary)
    {
        // Copying the fields first keeps settings such as the comparer, and gives the copy its own
        // storage, so clearing it leaves the source intact.
        var copy = (IDictionary)CopyFields(dictionary);
        copy.Clear();
        foreach (DictionaryEntry entry in dictionary)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }

    private static object CopyFields(object obj)
    {
        // No constructor runs, so types without a parameterless one work too.
        object copy = RuntimeHelpers.GetUninitializedObject(obj.GetType());
        // Reflection does not return a base class's private fields for the derived type, hence the
        // climb.
        for (var type = obj.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(obj)));
        }

        return copy;
    }
}
