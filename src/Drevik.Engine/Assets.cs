namespace Drevik.Engine;

/// <summary>Templates and data assets by resource path. Each is built on first use and then kept.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> _byPath = [];

    public static IEnumerable<string> Paths => _byPath.Keys;

    public static void Register(string path, Func<object> build)
    {
        if (!_byPath.TryAdd(path, new Lazy<object>(() => Build(path, build), LazyThreadSafetyMode.None)))
            throw new InvalidOperationException($"The resource path \"{path}\" is registered twice.");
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

    internal static void Reset() => _byPath.Clear();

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
