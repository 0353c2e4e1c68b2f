using Clipper2Lib;

namespace Drevik.Game.Level.Terrain;

/// <summary>A round clearing that is open from the start.</summary>
public class CircleClipper : Component, IClipInitializable
{
    /// <summary>Radius in world units.</summary>
    public float _radius = 1f;

    /// <summary>Whether the object's own x scale widens the circle.</summary>
    public bool _multiplyByXScale;

    private readonly List<Point64> _clipVertices = [];

    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(value, BoxClipper.MinimumSide);
    }

    /// <summary>Cuts the disc out of the grass at the shape's place. The terrain's position is not needed.</summary>
    public virtual void Init(Vector2 terrainPosition)
    {
        var at = Transform.Position;
        RuntimeCircleClipper.instance?.CutRoundedLine(at.X, at.Y, at.X, at.Y, GetRadius());
    }

    public float GetRadius() => MathF.Max(_radius, BoxClipper.MinimumSide) * (_multiplyByXScale ? Transform.LocalScale.X : 1f);

    public virtual ClipBounds GetBounds(int fingerID) => default;

    public virtual List<Point64> GetVertices(int fingerID) => _clipVertices;

    /// <summary>Checks the authored values; shapes that engage the crowd add their own checks.</summary>
    public virtual IEnumerable<string> Validate()
    {
        if (_radius < BoxClipper.MinimumSide)
            yield return $"{Object}: a circle shape has a radius of at least {BoxClipper.MinimumSide}.";
    }
}
