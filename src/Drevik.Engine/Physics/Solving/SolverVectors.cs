/*
 * Project-wide aliases keep the solver's Contact and Vector2 apart from the engine's own, and
 * vectors cross over with X and Y unscaled, so both sides share units and axes.
 */
global using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Drevik.Engine.Physics.Solving;

/// <summary>Converts between the engine's vectors and the solver's.</summary>
internal static class SolverVectors
{
    extension(Vector2 vector)
    {
        public SolverVector Native => new(vector.X, vector.Y);
    }

    extension(SolverVector vector)
    {
        // Builds a new value on each read; changing it does not move the body.
        public Vector2 Plain => new(vector.X, vector.Y);
    }
}
