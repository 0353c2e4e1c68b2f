namespace Drevik.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. It pays only for the hooks that it overrides.</summary>
public abstract partial class Component : Entity
{
    private Stage _stage;
    private bool _hadFirstFrame;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    private enum Stage
    {
        Asleep,
        Waking,
        Awake,
        Dying,
    }

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object
    {
        get;
        internal set
        {
            field = value;
            Transform = value?.Transform!;
        }
    } = null!;

    /// <summary>Its object's, kept at hand for the hot loops.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <inheritdoc cref="SceneObject.Rect"/>
    public RectTransform Rect => Object.Rect;

    /// <summary>A disabled component still wakes, runs its routines and is told of contacts, but gets no frame hooks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_stage == Stage.Awake)
                Settle();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentTraits Traits { get; }

    /// <summary>One bit for each <see cref="HookList"/> that holds this component.</summary>
    internal int Memberships { get; set; }

    internal bool AwaitsFirstFrame => Traits.HasFirstFrame && !_hadFirstFrame;

    /// <summary>Removes this component from its object at once.</summary>
    public sealed override void DestroyNow()
    {
        if (_stage == Stage.Dying)
            return;

        Die();
        MarkDestroyed();
        Object.Forget(this);
    }

    public override string ToString() => $"{Object} ({GetType().Name})";

    /// <summary>Runs once, inside the call that first makes the object active.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first frame hook, when everything activated with it is awake.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after all frame hooks, routines and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Runs before each step of the physics.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window gained or lost the focus, which is the application's resume and pause.</summary>
    protected virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>The application is closing; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Brings this component in line with its object's activity and its own switch.</summary>
    internal void Settle()
    {
        if (_stage == Stage.Asleep && Object.IsActive)
        {
            _stage = Stage.Waking;
            Call(Hook.Wake);
            if (_stage == Stage.Waking)
                _stage = Stage.Awake;
        }

        SetLive(_stage == Stage.Awake && Enabled && Object.IsActive);
        if (!Object.IsActive)
            StopRoutines();
    }

    internal void RunFirstFrame()
    {
        if (_hadFirstFrame || !IsActiveAndEnabled)
            return;

        _hadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    /// <summary>Runs the last hooks. The component still reads as present, so that its neighbours can use it in theirs.</summary>
    internal void Die()
    {
        bool woken = _stage is Stage.Waking or Stage.Awake;
        _stage = Stage.Dying;
        SetLive(false);
        if (woken)
            Call(Hook.Destroy);
        StopRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusGained or Hook.FocusLost when _stage == Stage.Awake: OnFocusChanged(hook == Hook.FocusGained); break;
                case Hook.Quit when _stage == Stage.Awake: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }

    private void SetLive(bool live)
    {
        if (live == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = live;
        if (live)
        {
            foreach (var list in Traits.Lists)
                list.Join(this);
            if (AwaitsFirstFrame)
                Lifetime.QueueFirstFrame(this);
        }

        Call(live ? Hook.Enable : Hook.Disable);
    }
}
