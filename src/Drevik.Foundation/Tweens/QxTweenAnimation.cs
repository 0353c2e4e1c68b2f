/*
 * Plays tweens and nested timelines by giving each one a start delay and then waiting for them.
 * SetEndState and SetBeginState put the entries at the opposite state, unless they are smooth or
 * forward-only, schedule them and set _running. OnFrame then polls until no entry runs and calls
 * Complete, which raises an event and hides the objects or starts the next loop. The two immediate
 * methods jump without a run, so they raise neither of the timeline's events.
 */
namespace Drevik.Foundation.Tweens;

/// <summary>A timeline of tweens and child animations. Backward it plays mirrored: what ended last starts first.</summary>
public sealed class QxTweenAnimation : QxTweenAnimationAbstract
{
    /// <summary>
    /// Any negative total means not worked out yet. An empty timeline yields this same value, so
    /// its total is computed again on each call.
    /// </summary>
    private const float NotComputed = -100f;

    public bool playOnAwake;

    /// <summary>Needed when tweens share a target, so that the value of the state in view is applied last.</summary>
    public bool needSortTweens;

    /// <summary>Shown when any run starts, hidden in the begin state.</summary>
    public SceneObject? rootToDeactivate;

    /// <summary>Shown when a forward run starts, hidden in the begin state.</summary>
    public Renderer[] renderersToDeactivate = [];

    /// <inheritdoc cref="renderersToDeactivate"/>
    public SceneObject[] additionalsToDeactivate = [];

    public LoopType looping;

    internal List<TweenEntry> tweens = [];
    internal AnimationEntry[] animations = [];
    internal float durationScale = 1f;

    private float _totalDuration = NotComputed;
    private bool _running;
    private bool _forward;
    private bool _isPaused;

    public override event Action? OnEndStateSetEvent;

    public override event Action? OnBeginStateSetEvent;

    public bool IsReady { get; private set; }

    public override bool IsAnimationRunning => _running;

    public override bool IsInBeginState =>
        tweens.TrueForAll(entry => entry.tween.IsInBeginState) && animations.All(entry => entry.animation.IsInBeginState);

    /// <summary>
    /// A hidden root rules out the end state even when the entries have arrived; having no root
    /// does not.
    /// </summary>
    public override bool IsInEndState => rootToDeactivate is not { ActiveSelf: false }
        && tweens.TrueForAll(entry => entry.tween.IsInEndState) && animations.All(entry => entry.animation.IsInEndState);

    public List<TweenEntry> Tweens
    {
        get => tweens;
        set => tweens = value;
    }

    public IReadOnlyList<AnimationEntry> Animations => animations;

    /// <summary>Scales every delay and every duration of the timeline.</summary>
    public float DurationScale
    {
        get => durationScale;
        set
        {
            // Child animations hand the value on to their own entries. A tween added later keeps
            // its own scale until this is set again.
            durationScale = value;
            foreach (var entry in tweens)
                entry.tween.durationScale = value;
            foreach (var entry in animations)
                entry.animation.DurationScale = value;
        }
    }

    /// <summary>The timeline's length, worked out once by this or by <see cref="TotalReverseDuration"/>.</summary>
    public float TotalDuration => KeptTotal(withForwardOnly: true);

    public float TotalReverseDuration => KeptTotal(withForwardOnly: false);

    public override void SetEndState(float delay = 0f)
    {
        SetShown(true);
        // With sorting on, the earliest tween is reset last, so a shared target shows the begin
        // value of the first step. With delays 0 and 2, the tween at 2 writes first and the one at
        // 0 overwrites it.
        SortTweens(latestFirst: true);

        foreach (var (tween, start, _) in tweens)
        {
            if (!tween.smooth)
                tween.SetBeginStateImmediately();
            // The duration goes in unscaled because the tween multiplies it by its own
            // durationScale. With start 2, delay 1 and scale 0.5 the tween waits 1.5 seconds.
            tween.SetEndState((start + delay) * durationScale, tween.duration);
        }

        foreach (var (child, start) in animations)
        {
            child.SetBeginStateImmediately();
            child.SetEndState((start + delay) * durationScale);
        }

        _forward = true;
        Enabled = _running = true;
    }

    public override void SetBeginState(float delay = 0f)
    {
        rootToDeactivate?.SetActive(true);
        // The reverse of the forward order: a backward run opens on the end state, so the latest
        // tween has to write its end value last.
        SortTweens(latestFirst: false);
        float mirror = TotalReverseDuration + delay * durationScale;

        foreach (var entry in tweens)
        {
            if (entry.isForwardOnlyTween)
            {
                entry.tween.SetBeginStateImmediately();
                continue;
            }

            if (!entry.tween.smooth)
                entry.tween.SetEndStateImmediately();
            // Waiting for the total less the entry's own end mirrors the timeline. With A from 0
            // to 1 and B from 2 to 3 the total is 3, so B waits 0 seconds and A waits 2.
            entry.tween.SetBeginState(mirror - EndOf(entry), entry.tween.duration);
        }

        foreach (var entry in animations)
        {
            entry.animation.SetEndStateImmediately();
            entry.animation.SetBeginState(mirror - EndOf(entry));
        }

        _forward = false;
        Enabled = _running = true;
    }

    public override void SetBeginStateImmediately()
    {
        SortTweens(latestFirst: true);
        foreach (var entry in tweens)
            entry.tween.SetBeginStateImmediately();
        foreach (var entry in animations)
            entry.animation.SetBeginStateImmediately();

        SetShown(false);
        Enabled = _running = false;
    }

    public override void SetEndStateImmediately()
    {
        SetShown(true);
        SortTweens(latestFirst: true);
        foreach (var entry in tweens)
            entry.tween.SetEndStateImmediately();
        foreach (var entry in animations)
            entry.animation.SetEndStateImmediately();

        Enabled = _running = false;
    }

    /// <summary>Freezes the tweens of this timeline; child animations play on.</summary>
    public void Pause()
    {
        tweens.ForEach(entry => entry.tween.Stop());
        _isPaused = true;
    }

    public void Unpause()
    {
        tweens.ForEach(entry => entry.tween.Resume());
        _isPaused = false;
    }

    protected override void OnWake()
    {
        // A run may have been started before this wakes; _running is then true and keeps the
        // component enabled.
        if (playOnAwake)
            SetEndState();
        else
            Enabled = _running;

        IsReady = true;
    }

    protected override void OnFrame()
    {
        // Stopped tweens count as not running, so without this check a paused timeline would look
        // finished and complete.
        if (_isPaused)
            return;

        // Complete leaves the component enabled, and the next frame switches it off here unless a
        // new run has begun. A tween still waiting out its delay is enabled and so counts as
        // running.
        if (!_running)
            Enabled = false;
        else if (!tweens.Exists(entry => entry.tween.IsRunning) && !Array.Exists(animations, entry => entry.animation._running))
            Complete();
    }

    private void Complete()
    {
        // Cleared before the event, so that a run started by a listener or by looping can set it
        // again.
        _running = false;

        // An empty timeline is in both states at once; it reports the one it was sent to.
        bool atEnd = IsInEndState && (_forward || !IsInBeginState);
        // A tween of two seconds that was stopped after one is in neither state, so neither an
        // event nor a loop follows.
        if (!atEnd && !IsInBeginState)
            return;

        (atEnd ? OnEndStateSetEvent : OnBeginStateSetEvent)?.Invoke();

        // Loop repeats the direction just finished: at the end both sides of the comparison are
        // true, which leads to SetEndState, and at the begin they differ, which leads to
        // SetBeginState. Any other looping value swaps the two outcomes, so the timeline goes back
        // and forth.
        if (looping == LoopType.None)
        {
            // A listener may have started the next run, which must stay in view.
            if (!atEnd && !_running)
                SetShown(false);
        }
        else if (atEnd == (looping == LoopType.Loop))
        {
            SetEndState();
        }
        else
        {
            SetBeginState();
        }
    }

    private void SetShown(bool shown)
    {
        rootToDeactivate?.SetActive(shown);
        foreach (var renderer in renderersToDeactivate)
            renderer.Enabled = shown;
        foreach (var additional in additionalsToDeactivate)
            additional.SetActive(shown);
    }

    /// <summary>
    /// Reorders the list itself, which callers see through Tweens. The sort is not stable, so
    /// tweens with equal delays have no guaranteed order.
    /// </summary>
    private void SortTweens(bool latestFirst)
    {
        if (needSortTweens)
            tweens.Sort(latestFirst ? (a, b) => b.delay.CompareTo(a.delay) : (a, b) => a.delay.CompareTo(b.delay));
    }

    private float KeptTotal(bool withForwardOnly)
    {
        if (_totalDuration < 0f)
        {
            _totalDuration = tweens.Where(entry => withForwardOnly || !entry.isForwardOnlyTween).Select(EndOf)
                .Concat(animations.Select(EndOf)).DefaultIfEmpty(NotComputed).Max();
        }

        return _totalDuration;
    }

    /// <summary>
    /// With delay 0.5, duration 1 and a scale of 2 on both timeline and tween, the end is 0.5 * 2 +
    /// 2 = 3.
    /// </summary>
    private float EndOf(TweenEntry entry) => entry.delay * durationScale + entry.tween.ScaledDuration;

    private float EndOf(AnimationEntry entry) => entry.delay * durationScale + entry.animation.TotalDuration;
}
