namespace Drevik.Engine.Canvas.Controls;

/// <summary>
/// The handlers of one kind on one object. Once chosen they hear a gesture to its end, unless they are destroyed.
/// </summary>
internal sealed class HandlerSet<T>
    where T : class, IPointerHandler
{
    private readonly List<Component> _handlers = [];

    public SceneObject? Owner { get; private set; }

    /// <summary>The first object with an enabled handler, from the given one upwards.</summary>
    public static SceneObject? Nearest(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (Handles(node.Components[i]))
                    return node;
            }
        }

        return null;
    }

    public void Choose(SceneObject? owner)
    {
        Owner = owner;
        _handlers.Clear();
        for (int i = 0; i < owner?.Components.Count; i++)
        {
            if (Handles(owner.Components[i]))
                _handlers.Add(owner.Components[i]);
        }
    }

    public bool All<TArgument>(TArgument argument, Func<T, TArgument, bool> test)
    {
        foreach (var handler in _handlers)
        {
            if (!test((T)(object)handler, argument))
                return false;
        }

        return true;
    }

    public void Send<TArgument>(TArgument argument, Action<T, TArgument> message)
    {
        for (int i = 0; i < _handlers.Count; i++)
        {
            try
            {
                if (!_handlers[i].IsDestroyed)
                    message((T)(object)_handlers[i], argument);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    /// <summary>Sends the gesture's last message and lets the handlers go.</summary>
    public void Finish<TArgument>(TArgument argument, Action<T, TArgument> message)
    {
        Send(argument, message);
        Choose(null);
    }

    private static bool Handles(Component component) => component is T && component.IsActiveAndEnabled;
}
