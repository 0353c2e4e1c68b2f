using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drevik.Engine;

/// <summary>
/// Compiles code on a worker thread before the game first calls it. The game's own code is compiled ahead with it, but
/// generic code over the runtime's types (a dictionary of floats, a curve of points) is compiled by the runtime on its first
/// call, and doing that in the middle of a level costs a frame.
/// </summary>
public static class Precompile
{
    private static readonly ConcurrentDictionary<Type, Task> s_types = [];

    /// <summary>Compiles every method and constructor that the type itself declares, once however often asked.</summary>
    public static Task Methods(Type type) => s_types.GetOrAdd(type, static type => Task.Run(() => EngineLog.Guard(() => Compile(type))));

    /// <summary>
    /// Compiles the runtime's sorting of such values: its parts for lists of more than a few are compiled on the first long
    /// one otherwise, which may come late.
    /// </summary>
    public static Task Sorting<T>()
        where T : IComparable<T> =>
        typeof(Comparer<>).Assembly.GetType("System.Collections.Generic.GenericArraySortHelper`1") is { } sorter
            ? Methods(sorter.MakeGenericType(typeof(T)))
            : Task.CompletedTask;

    private static void Compile(Type type)
    {
        var instantiation = type.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray();
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
    }
}
