namespace Drevik.Foundation.Tweens;

/// <summary>
/// Animates one property between a begin state (factor 0) and an end state (factor 1). It is enabled only while it runs.
/// </summary>
public abstract class QxTweenBase : Component
{
    private static readonly Curve Straight = Curve.Linear((0f, 0f), (1f, 1f));

    /// <summary>Called at the end of every run, also when the tween loops.</summary>
    public Action? OnCompleteAction;

    public bool playOnAwake;
    public float duration;

    /// <summary>Set by the animation that owns the tween.</summary>
    public float durationScale = 1f;

    /// <summary>Start a run from where the target is now, not from the opposite state.</summary>
    public bool smooth;

    public float delay;
    public EasingMethod easingMethod;
    public EasingType easingType;
    public Curve curve = Straight;
    public Curve beginStateCurve = Straight;
    public Curve endStateCurve = Straight;
    public LoopType looping;
    public bool ignoreTimeScale;

    private float _tweenFactor;
    private float _currentTime;
    private float _currentDelay;
    private float _selectedDelay;
    private Curve? _currentCurve;

    /// <summary>1 towards the end, -1 towards the begin, 0 before the first run.</summary>
    private int _timeStepMultiplier;

    /// <summary>A run has reached the end state and no loop follows.</summary>
    public event Action? OnEndStateSet;

    /// <summary>A run has reached the begin state and no loop follows.</summary>
    public event Action? OnBeginStateSet;

    public event Action? OnEndStateSetStarted;

    public event Action? OnBeginStateSetStarted;

    public bool IsRunning => Enabled && _timeStepMultiplier != 0;

    public virtual bool IsInBeginState => !IsRunning && _timeStepMultiplier <= 0 && TimeRatio <= float.Epsilon;

    public virtual bool IsInEndState => !IsRunning && _timeStepMultiplier >= 0 && TimeRatio >= 1f;

    /// <summary>The seconds that one run takes.</summary>
    public float ScaledDuration => duration * durationScale;

    /// <summary>A run of no length is wherever it was sent.</summary>
    private float TimeRatio => ScaledDuration > 0f ? _currentTime / ScaledDuration : _timeStepMultiplier > 0 ? 1f : 0f;

    public void SetEndState() => SetEndState(delay, duration);

    public void SetBeginState() => SetBeginState(delay, duration);

    public virtual void SetEndState(float delay, float duration) => StartRun(towardsBegin: false, delay, duration);

    public virtual void SetBeginState(float delay, float duration) => StartRun(towardsBegin: true, delay, duration);

    public void SetEndStateImmediately() => Jump(towardsBegin: false);

    public void SetBeginStateImmediately() => Jump(towardsBegin: true);

    /// <summary>Freezes the tween where it is.</summary>
    public void Stop() => Enabled = false;

    public void Resume() => Enabled = true;

    /// <summary>The factor that a new run starts from.</summary>
    public virtual float GetFactor(bool towardsBegin) => towardsBegin ? 1f : 0f;

    public abstract void UpdateTweenWithFactor(float factor);

    /// <summary>For tweens that honour <see cref="smooth"/>: how far the target has come of the whole way.</summary>
    protected float SmoothFactor(bool towardsBegin, float covered, float wholeWay) =>
        smooth && wholeWay > 0f ? covered / wholeWay : towardsBegin ? 1f : 0f;

    protected void RemoveStateListeners() => OnBeginStateSet = OnEndStateSet = null;

    protected override void OnWake()
    {
        if (playOnAwake)
        {
            SetBeginStateImmediately();
            SetEndState();
        }
        else
        {
            // An animation higher up wakes first and may have started this tween already.
            Enabled = IsRunning;
        }
    }

    protected override void OnFrame()
    {
        float delta = ignoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        _currentDelay += delta;
        if (_currentDelay < _selectedDelay)
            return;

        _currentTime += delta * _timeStepMultiplier;
        if (_timeStepMultiplier > 0 && _currentTime > ScaledDuration)
            Complete(towardsBegin: false);
        else if (_timeStepMultiplier < 0 && _currentTime < 0f)
            Complete(towardsBegin: true);
        else
            _tweenFactor = Eased(TimeRatio);

        UpdateTweenWithFactor(_tweenFactor);
    }

    private void StartRun(bool towardsBegin, float runDelay, float runDuration)
    {
        _selectedDelay = runDelay;
        duration = runDuration;
        _tweenFactor = IsRunning ? TimeRatio : Eased(GetFactor(towardsBegin));
        _currentTime = _tweenFactor * ScaledDuration;
        _currentDelay = 0f;
        Head(towardsBegin);
        Enabled = true;
        (towardsBegin ? OnBeginStateSetStarted : OnEndStateSetStarted)?.Invoke();
    }

    private void Jump(bool towardsBegin)
    {
        Head(towardsBegin);
        Rest(towardsBegin);
        UpdateTweenWithFactor(_tweenFactor);
        (towardsBegin ? OnBeginStateSetStarted : OnEndStateSetStarted)?.Invoke();
    }

    private void Complete(bool towardsBegin)
    {
        Rest(towardsBegin);
        OnCompleteAction?.Invoke();

        if (looping == LoopType.None)
            (towardsBegin ? OnBeginStateSet : OnEndStateSet)?.Invoke();
        else if (towardsBegin == (looping == LoopType.Loop))
            SetBeginState();
        else
            SetEndState();
    }

    private void Head(bool towardsBegin)
    {
        _timeStepMultiplier = towardsBegin ? -1 : 1;
        _currentCurve = easingMethod != EasingMethod.DoubleCurve ? curve : towardsBegin ? beginStateCurve : endStateCurve;
    }

    private void Rest(bool atBegin)
    {
        _currentTime = atBegin ? 0f : ScaledDuration;
        _tweenFactor = Eased(atBegin ? 0f : 1f);
        Enabled = false;
    }

    private float Eased(float ratio) => easingMethod switch
    {
        EasingMethod.Curve or EasingMethod.DoubleCurve => _currentCurve?.Evaluate(ratio) ?? ratio,
        EasingMethod.EaseIn => Easing.EaseIn(ratio, easingType),
        EasingMethod.EaseOut => Easing.EaseOut(ratio, easingType),
        EasingMethod.EaseInOut => Easing.EaseInOut(ratio, easingType),
        _ => ratio,
    };
}
