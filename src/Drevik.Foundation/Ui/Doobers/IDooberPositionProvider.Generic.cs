namespace Drevik.Foundation.Ui.Doobers;

/// <summary>Places the origins and targets whose key is exactly <typeparamref name="T"/>.</summary>
public interface IDooberPositionProvider<T> : IDooberPositionProvider
{
    /// <inheritdoc cref="IDooberPositionProvider.GetScreenPosition"/>
    Vector2? GetScreenPosition(T forVal, Camera? cam);

    Vector2? IDooberPositionProvider.GetScreenPosition(object? forVal, Camera? cam) => GetScreenPosition((T)forVal!, cam);
}
