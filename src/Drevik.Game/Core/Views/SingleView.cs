namespace Drevik.Game.Core.Views;

/// <summary>A view of which the scene holds one: it keeps itself in <see cref="view"/> from its waking until it is destroyed.</summary>
public abstract class SingleView<TSelf> : ViewScript
    where TSelf : SingleView<TSelf>
{
    static SingleView() => Runtime.Stopped += () => view = null;

    public static TSelf? view { get; private set; }

    protected override void OnWake()
    {
        view = (TSelf)this;
        base.OnWake();
    }

    protected override void OnDestroy()
    {
        if (view == this)
            view = null;
    }
}
