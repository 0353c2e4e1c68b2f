namespace Drevik.Engine.Timing;

/// <summary>The places in a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
