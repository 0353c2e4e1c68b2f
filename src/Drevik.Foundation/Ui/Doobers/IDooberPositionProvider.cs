namespace Drevik.Foundation.Ui.Doobers;

/// <summary>Tells where on the screen flying rewards should start from or land on an object.</summary>
public interface IDooberPositionProvider
{
    /// <summary>Of the providers of one type, the highest is asked first.</summary>
    int DooberProviderPriority { get; }

    /// <summary>In pixels from the bottom left; null when this provider cannot place the object.</summary>
    Vector2? GetScreenPosition(object? forVal, Camera? cam);
}
