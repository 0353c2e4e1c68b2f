using Drevik.Engine.Physics.Solving;

namespace Drevik.Engine.Physics;

/// <summary>The plane in which every body and collider lives. Queries see all changes made up to the call.</summary>
public static class PhysicsWorld
{
    static PhysicsWorld() => Runtime.Stopped += () => (Simulation, AutoStep) = (new Simulation(), true);

    /// <summary>Whether the frame loop steps the world. While it does not, step hooks still run and bodies stand still.</summary>
    public static bool AutoStep { get; set; } = true;

    internal static Simulation Simulation { get; private set; } = new();

    /// <summary>Simulates one step and delivers its contacts. Step hooks are the frame loop's and do not run.</summary>
    public static void Step(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Simulation.Step(seconds);
    }

    /// <summary>
    /// Copies the still, solid shapes that colliders on the layers meet into a world of the same solver, so that a yardstick
    /// can solve the scene that bodies on those layers stand in, without the game.
    /// </summary>
    public static void CopyStillShapes(nkast.Aether.Physics2D.Dynamics.World into, LayerMask layers) =>
        Simulation.CopyStillShapes(into, layers);

    /// <summary>Decides whether colliders on two layers meet, as solids and as triggers. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        Simulation.SetLayersCollide(first, second, collide);

    /// <summary>Fills the list with every collider that a circle touches on its way, from its very start.</summary>
    public static void CastCircle(Vector2 from, Vector2 to, float radius, LayerMask layers, List<Collider> hits) =>
        Simulation.Overlap([from, to], radius, layers, hits);

    /// <summary>Fills the list with every collider that the circle touches.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask layers, List<Collider> hits) =>
        Simulation.Overlap([center], radius, layers, hits);

    /// <summary>Fills the list with every collider that the box, turned counter-clockwise, touches.</summary>
    public static void OverlapBox(Vector2 center, Vector2 size, float degrees, LayerMask layers, List<Collider> hits)
    {
        var corners = Corners.OfBox(center, Vector2.Abs(size), degrees);
        Simulation.Overlap(corners, 0f, layers, hits);
    }

    /// <summary>The first collider that a camera's ray meets, each lying flat at its own z.</summary>
    public static Collider? Pick(Ray ray, LayerMask layers)
    {
        Collider? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var collider in Simulation.Colliders)
        {
            if (!layers.Contains(collider.Object.Layer) || !ray.HitsDepth(collider.Transform.Position.Z, out var point))
                continue;

            float distance = Vector3.Distance(ray.Origin, point);
            if (distance < nearestDistance && collider.Contains(point.XY))
                (nearest, nearestDistance) = (collider, distance);
        }

        return nearest;
    }

    /// <summary>Puts transforms a fraction of the way through the last step; 1 is where the bodies truly are.</summary>
    internal static void Interpolate(float fraction)
    {
        foreach (var body in Simulation.Bodies)
            body.Mount.Show(AutoStep ? fraction : 1f);
    }
}
