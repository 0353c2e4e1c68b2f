using Clipper2Lib;

namespace Drevik.Game.Level.Terrain;

/// <summary>A shape that can be cut out of the terrain.</summary>
public interface IClip
{
    ClipBounds GetBounds(int fingerID);

    List<Point64> GetVertices(int fingerID);
}
