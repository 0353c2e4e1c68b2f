namespace Drevik.Game.Level.Terrain;

/// <summary>A shape that cuts itself out of the grass when its section is laid.</summary>
public interface IClipInitializable : IClip
{
    void Init(Vector2 terrainPosition);
}
