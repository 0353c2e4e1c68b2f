namespace Drevik.Engine.Canvas;

/// <summary>Reworks the vertices of the graphic on the same object each time it is drawn.</summary>
public abstract class MeshModifier : Component
{
    public abstract void Modify(Span<UiVertex> vertices);
}
