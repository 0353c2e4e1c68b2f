/*
 * Moves an object along with a target while keeping the distance measured at wake. OnWake records
 * the start position and the offset, so the target must be set by then. The three frame callbacks
 * all call Step, which acts only for the chosen update mode. Step then works out every axis
 * separately and passes it through that axis's constraint.
 */
namespace Drevik.Foundation.Commons.Movement;

/// <summary>Keeps its object at the offset from a target that it started with, on the chosen axes.</summary>
public sealed class Follow : Component
{
    internal Transform m_target = null!;
    internal UpdateMode m_updateMode = UpdateMode.AfterFrame;

    private Vector3 m_initialPos;
    private Vector3 m_offset;

    public enum UpdateMode
    {
        EveryFrame,
        EveryPhysicsStep,
        AfterFrame,
    }

    /// <summary>Which way a coordinate may change.</summary>
    public enum AxisConstrain
    {
        Always,
        GreaterThan,
        LessThan,
    }

    public AxisConstrain xConstrain { get; set; }

    public AxisConstrain yConstrain { get; set; }

    public AxisConstrain zConstrain { get; set; }

    public bool followX { get; set; }

    public bool followY { get; set; }

    public bool followZ { get; set; }

    /// <summary>
    /// The constraints compare with the current position only, so this also resets how far a
    /// one-way axis has come.
    /// </summary>
    public void ToInitialPos() => Transform.Position = m_initialPos;

    protected override void OnWake()
    {
        m_initialPos = Transform.Position;
        m_offset = m_initialPos - m_target.Position;
    }

    protected override void OnFrame() => Step(UpdateMode.EveryFrame);

    protected override void OnPhysicsStep() => Step(UpdateMode.EveryPhysicsStep);

    protected override void OnLateFrame() => Step(UpdateMode.AfterFrame);

    /// <summary>
    /// With GreaterThan and a current value of 5, a candidate of 3 leaves 5 and a candidate of 7
    /// gives 7.
    /// </summary>
    private static float Constrain(AxisConstrain constrain, float current, float candidate) => constrain switch
    {
        AxisConstrain.GreaterThan => MathF.Max(current, candidate),
        AxisConstrain.LessThan => MathF.Min(current, candidate),
        _ => candidate,
    };

    private void Step(UpdateMode moment)
    {
        if (moment != m_updateMode)
            return;

        // An axis that is not followed is pulled back to its start value, not left where it is.
        Vector3 current = Transform.Position, wanted = m_target.Position + m_offset;
        Transform.Position = new Vector3(
            Constrain(xConstrain, current.X, followX ? wanted.X : m_initialPos.X),
            Constrain(yConstrain, current.Y, followY ? wanted.Y : m_initialPos.Y),
            Constrain(zConstrain, current.Z, followZ ? wanted.Z : m_initialPos.Z));
    }
}
