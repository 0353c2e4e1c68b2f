namespace Drevik.Foundation.Ui.Doobers;

public sealed partial class DooberPanel
{
    /// <summary>Each list is kept in order of priority, highest first.</summary>
    private readonly Dictionary<Type, List<IDooberPositionProvider>> _positionProviders = [];

    /// <summary>Does nothing for a missing provider or one that is registered already.</summary>
    public void TryRegisterPositionProvider<T>(IDooberPositionProvider<T>? provider)
    {
        if (!_positionProviders.TryGetValue(typeof(T), out var providers))
            _positionProviders[typeof(T)] = providers = [];

        if (provider is null || providers.Contains(provider))
            return;

        int lastAhead = providers.FindLastIndex(other => other.DooberProviderPriority >= provider.DooberProviderPriority);
        providers.Insert(lastAhead + 1, provider);
    }

    /// <summary>Drops every provider of a type.</summary>
    public bool UnregisterPositionProvider<T>() => _positionProviders.Remove(typeof(T));

    public bool UnregisterPositionProvider<T>(IDooberPositionProvider<T> provider) =>
        _positionProviders.GetValueOrDefault(typeof(T))?.Remove(provider) ?? false;

    /// <summary>The ends of a flight as points of the panel; null, with an error, when one cannot be placed.</summary>
    private (Vector3 Origin, Vector3 Target)? FindRoute(DooberPayload payload)
    {
        var origin = Locate(payload.Origin, payload.OriginType, payload.OriginCamera);
        var target = Locate(payload.Target, payload.TargetType, payload.TargetCamera);

        if (origin is null)
            EngineLog.Error($"Non-Fatal: Position is null for origin object '{payload.Origin}' of type '{payload.OriginType}'");
        else if (target is null)
            EngineLog.Error($"Non-Fatal: Position is null for target object '{payload.Target}' of type '{payload.TargetType}'");
        else
            return (Rect.ScreenToLocal(origin.Value).WithZ(), Rect.ScreenToLocal(target.Value).WithZ());

        return null;
    }

    private Vector2? Locate(object? end, Type key, Camera? camera) => _positionProviders.GetValueOrDefault(key)?
        .Select(provider => provider.GetScreenPosition(end, camera))
        .FirstOrDefault(point => point.HasValue);
}
