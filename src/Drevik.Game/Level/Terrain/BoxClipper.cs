using Clipper2Lib;

namespace Drevik.Game.Level.Terrain;

/// <summary>A turned rectangle that is open from the start: a path, a camp or a clearing.</summary>
public class BoxClipper : Component, IClipInitializable
{
    /// <summary>The smallest side a shape may have, so that it always cuts something the crowd can use.</summary>
    public const float MinimumSide = 0.1f;

    /// <summary>Width in world units.</summary>
    public float _width = 1f;

    /// <summary>Height in world units.</summary>
    public float _height = 1f;

    /// <summary>Turn about z, in degrees counter-clockwise.</summary>
    public float _rotationDegrees;

    private readonly List<Point64> _clipVertices = [];

    public float Width
    {
        get => _width;
        set => _width = MathF.Max(value, MinimumSide);
    }

    public float Height
    {
        get => _height;
        set => _height = MathF.Max(value, MinimumSide);
    }

    public float Rotation
    {
        get => _rotationDegrees;
        set => _rotationDegrees = value;
    }

    /// <summary>Cuts the box out of the grass at the shape's place. The terrain's position is not needed.</summary>
    public virtual void Init(Vector2 terrainPosition)
    {
        var position = Transform.Position;
        RuntimeCircleClipper.instance?.CutBoxHoleAt(
            new Vector3(position.X, position.Y, 0f), new Vector2(MathF.Max(_width, MinimumSide), MathF.Max(_height, MinimumSide)), _rotationDegrees);
    }

    public virtual ClipBounds GetBounds(int fingerID) => default;

    public virtual List<Point64> GetVertices(int fingerID) => _clipVertices;

    /// <summary>Checks the authored values; shapes that engage the crowd add their own checks.</summary>
    public virtual IEnumerable<string> Validate()
    {
        if (_width < MinimumSide || _height < MinimumSide)
            yield return $"{Object}: a box shape is at least {MinimumSide} on each side.";
    }
}
