namespace Drevik.Engine;

/// <summary>Templates and data assets by resource path. Each is built on first use and then kept until it is released.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> _byPath = [];
    private static readonly Dictionary<string, Func<object>> _builders = [];

    public static IEnumerable<string> Paths => _byPath.Keys;

    public static void Register(string path, Func<object> build)
    {
        if (!_builders.TryAdd(path, build))
            throw new InvalidOperationException($"The resource path \"{path}\" is registered twice.");
        _byPath[path] = Later(path, build);
    }

    /// <summary>
    /// Forgets the asset built at the path, so that the next load builds it anew; what was made from it stays as it is. For
    /// big assets that a long play would otherwise keep after it has moved on.
    /// </summary>
    public static void Release(string path)
    {
        if (_byPath.TryGetValue(path, out var built) && built.IsValueCreated)
            _byPath[path] = Later(path, _builders[path]);
    }

    public static bool Has(string path) => _byPath.ContainsKey(path);

    /// <inheritdoc cref="TryLoad"/>
    public static T Load<T>(string path)
        where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at the resource path \"{path}\".");

    /// <summary>The asset at the path. Asked for a component, a template gives the one on its root.</summary>
    public static T? TryLoad<T>(string path)
        where T : class =>
        _byPath.GetValueOrDefault(path)?.Value switch
        {
            T asset => asset,
            SceneObject template => template.Find<T>(),
            _ => null,
        };

    internal static void Reset()
    {
        _byPath.Clear();
        _builders.Clear();
    }

    private static Lazy<object> Later(string path, Func<object> build) =>
        new(() => Build(path, build), LazyThreadSafetyMode.None);

    private static object Build(string path, Func<object> build)
    {
        object built = build();
        if (built is Asset asset)
        {
            if (asset.Name.Length == 0)
                asset.Name = Path.GetFileName(path);
            asset.OnLoaded();
        }

        return built is Component component ? component.Object : built;
    }
}
