namespace Drevik.Foundation.Ui.Doobers;

/// <summary>A provider of ordinary priority that is nothing else besides.</summary>
public abstract class DooberPositionProvider<T> : IDooberPositionProvider<T>
{
    public virtual int DooberProviderPriority => 0;

    public abstract Vector2? GetScreenPosition(T forVal, Camera? cam);
}
