/*
 * Supplies the fixture that physics tests derive from: helpers that put colliders and bodies into
 * the scene, and a way to advance the physics by fixed steps. The shape helpers go through Place,
 * which gives a collider an object of its own.
 */
namespace Drevik.Engine.Tests.Physics;

/// <summary>Builds the units, walls and terrain that physics tests play with.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float Step = 0.02f;
    protected const float UnitRadius = 0.15f;

    protected static T Place<T>(T collider, Vector2 position = default, int layer = 0)
        where T : Collider
    {
        // Layer and position are set before the collider is added, so it starts out where it
        // belongs.
        var owner = SceneObject.Create(typeof(T).Name);
        (owner.Layer, owner.Transform.Position) = (layer, position.WithZ());
        return owner.Add(collider);
    }

    protected static Body Unit(Vector2 position, Vector2 force = default, float drag = 0f)
    {
        var unit = Place(new CircleCollider { Radius = UnitRadius }, position).Object;
        unit.Add(new ConstantForce { Force = force });
        return unit.Add(new Body { Drag = drag });
    }

    protected static BoxCollider Box(Vector2 center, Vector2 size) => Place(new BoxCollider { Size = size }, center);

    protected static PolygonCollider Outline(params Vector2[] points) => Place(new PolygonCollider { Points = points });

    protected static void Simulate(int steps = 1)
    {
        // Steps the physics world directly, without running frames of the engine.
        for (int i = 0; i < steps; i++)
            PhysicsWorld.Step(Step);
    }
}
