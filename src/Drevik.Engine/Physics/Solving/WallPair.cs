using nkast.Aether.Physics2D.Dynamics;

namespace Drevik.Engine.Physics.Solving;

/// <summary>A circle of a dynamic body next to a piece that cannot give way.</summary>
internal readonly record struct WallPair(Piece Circle, Piece Wall)
{
    public static bool TryRead(SolverContact contact, out WallPair pair)
    {
        // At least one side of every contact is dynamic.
        pair = IsWall(contact.FixtureA) ? new WallPair(Piece.Of(contact.FixtureB), Piece.Of(contact.FixtureA))
            : IsWall(contact.FixtureB) ? new WallPair(Piece.Of(contact.FixtureA), Piece.Of(contact.FixtureB))
            : default;
        return pair.Circle is { IsCircle: true };
    }

    private static bool IsWall(Fixture fixture) => fixture.Body.BodyType != BodyType.Dynamic;
}
