/*
 * Dressing the figure calls Pop for an upgraded piece, and the slot passed in keeps the running
 * routine, the piece and its resting scale. Each slot runs one pop at a time, while different
 * slots can bounce together. The list of animation listeners kept here serves binding to a wearer
 * and unbinding.
 */
namespace Drevik.Game.Battle.Units;

// A piece that an upgrade brings bounces up to half as big again, throws sparkles and settles.
public sealed partial class AppearanceScript
{
    private const float PopHalf = 0.1f;

    private List<IAnimationListener>? _listeners;

    private void Pop(Scaling slot, MeshRenderer piece)
    {
        // The resting scale must be restored before it is read again below, or a pop cut short at
        // 1.4 times would make that size permanent.
        if (slot.scaleCoroutine is { } running)
        {
            running.Stop();
            slot.target?.Transform.LocalScale = slot.targetOriginScale;
        }

        slot.target = piece;
        slot.targetOriginScale = piece.Transform.LocalScale;
        slot.scaleCoroutine = StartRoutine(Popping(slot));
    }

    private IEnumerator Popping(Scaling slot)
    {
        if (!QxGameGlobals.upradeBounce || slot.target is not { } piece)
            yield break;

        var start = slot.targetOriginScale;
        for (float began = Clock.Time, t = 0f; t < PopHalf; t = MathF.Min(Clock.Time - began, PopHalf))
        {
            piece.Transform.LocalScale = start * QxLerp.EaseOutBounce(1f, 1.5f, t, PopHalf);
            yield return Wait.EndOfFrame;
        }

        party?.EmitFrom(piece, 10);
        for (float began = Clock.Time, t = 0f; t < PopHalf; t = MathF.Min(Clock.Time - began, PopHalf))
        {
            piece.Transform.LocalScale = start * QxLerp.EaseInCubic(1.5f, 1f, t, PopHalf);
            yield return Wait.EndOfFrame;
        }

        // The loop ends before easing reaches exactly 1, so the resting scale is set outright.
        piece.Transform.LocalScale = start;
        slot.scaleCoroutine = null;
    }

    private List<IAnimationListener> Listeners()
    {
        if (_listeners is null)
        {
            _listeners = [];
            Object.CollectInChildren(_listeners, includeInactive: true);
        }

        return _listeners;
    }

    /// <summary>One piece's pop in progress.</summary>
    public sealed class Scaling
    {
        public Routine? scaleCoroutine;
        public MeshRenderer? target;
        public Vector3 targetOriginScale;
    }
}
