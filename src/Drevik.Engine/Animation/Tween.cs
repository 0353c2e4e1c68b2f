using System.Runtime.CompilerServices;

namespace Drevik.Engine.Animation;

/// <summary>
/// A change that plays by itself from the moment it is made, and dies with its target. It can be awaited, or yielded by a
/// routine: both go on when it completes or is killed.
/// </summary>
public abstract partial class Tween : Wait
{
    private TaskCompletionSource? _ended;
    private float _elapsed;

    private protected Tween() => _running.Add(this);

    /// <summary>True until it completes or is killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public override bool KeepWaiting => IsAlive;

    /// <summary>The seconds that it plays for, after its delay.</summary>
    public abstract float Duration { get; }

    internal float Delay { get; set; }

    internal bool IsUnscaled { get; set; }

    internal object? Target { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Set once a sequence has taken the tween over and drives it.</summary>
    internal bool IsNested { get; set; }

    private bool IsTargetGone => Target is Entity { IsDestroyed: true } or Transform { Object.IsDestroyed: true };

    /// <summary>Stops where it is, without its completion callbacks.</summary>
    public virtual void Kill()
    {
        IsAlive = false;
        _ended?.TrySetResult();
    }

    /// <summary>Jumps to the end and runs the completion callbacks.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    public TaskAwaiter GetAwaiter() => (IsAlive ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask).GetAwaiter();

    /// <param name="elapsed">Seconds since the tween was made, its delay included. It never goes back.</param>
    internal void Seek(float elapsed)
    {
        if (IsAlive && IsTargetGone)
            Kill();
        if (!IsAlive || elapsed < Delay)
            return;

        try
        {
            bool isOver = elapsed >= Delay + Duration;
            Show(isOver ? float.PositiveInfinity : elapsed - Delay);
            if (!isOver || !IsAlive)
                return;

            IsAlive = false;
            Completed?.Invoke();
        }
        catch (Exception e)
        {
            EngineLog.Exception(e);
        }

        Kill();
    }

    /// <param name="time">Seconds into the tween; infinity asks for its very end.</param>
    private protected abstract void Show(float time);
}
