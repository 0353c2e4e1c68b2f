namespace Drevik.Content.Models.Sculpting;

/// <summary>
/// Scenery that runs the length of a level, cut into pieces along it. Each piece is a mesh of its own, so that the camera draws
/// only the few pieces it can see rather than every tree from the start to the village.
/// </summary>
public static class Stretch
{
    /// <summary>Each part goes whole into the piece where its middle lies; <paramref name="length"/> is a piece's, up the track.</summary>
    public static Mesh[] Build(IEnumerable<Shape> parts, float length) =>
    [
        .. from part in parts
           where part.TriangleCount > 0
           group part by (int)MathF.Floor(part.Corners.Average(corner => corner.Position.Z) / length) into piece
           orderby piece.Key
           select Shapes.Group(piece).Build(),
    ];

    /// <summary>An object that shows the pieces, one child each.</summary>
    public static SceneObject ToObject(this Mesh[] pieces, string name, Material? material = null) =>
        new SceneObject(name).With(pieces.Select((piece, i) => piece.ToObject($"{name} {i}", material)));
}
