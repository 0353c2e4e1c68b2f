namespace Drevik.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>Runs the first step at once. The routine dies when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, this);
        if (Object.IsActive && _stage != Stage.Dying)
        {
            (_routines ??= []).Add(routine);
            Scheduler.Start(routine);
        }
        else
        {
            EngineLog.Error("A routine cannot start on an inactive object.", this);
            routine.Stop();
        }

        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back after that much game time, never in this frame. The call outlives deactivation, not destruction.</summary>
    public void CallLater(Action callback, float seconds) => Scheduler.CallLater(this, callback, seconds);

    /// <summary>Cancels this component's pending calls of one method.</summary>
    public void CancelCall(Action callback) => Scheduler.CancelCalls(this, callback);

    public void CancelCalls() => Scheduler.CancelCalls(this, null);

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
