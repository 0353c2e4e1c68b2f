namespace Drevik.Engine.Animation;

/// <summary>
/// A clip player that follows a <see cref="StateGraph"/>, by one transition a frame. It starts over each time its object becomes
/// active, and also when a clip played by hand is stopped; its parameters are kept.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, float> _values = [];

    public StateGraph? States { get; set; }

    /// <summary>Empty when nothing has been played.</summary>
    public string StateName => Current?.Clip.Name ?? "";

    /// <inheritdoc cref="ClipPlayback.NormalizedTime"/>
    public float NormalizedTime => Current?.NormalizedTime ?? 0f;

    private protected override bool HasWork => true;

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <returns>Whether it was set.</returns>
    public bool ResetTrigger(string name) => _triggers.Remove(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetFloat(string name, float value) => _values[name] = value;

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public override void Evaluate(float seconds)
    {
        Enter();
        if (Current is not { } state)
            return;

        if (NextState(state.Clip) is { } next)
            state = Start(next, 0f, States!.FadeSeconds);
        state.Advance(seconds, States?.SpeedParameterOf(state.Clip) is { } pace ? Speed * GetFloat(pace) : Speed);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Enter();
    }

    private protected override AnimationClip? FindClip(string name) =>
        States?.States.FirstOrDefault(state => state.Name == name) ?? base.FindClip(name);

    private void Enter()
    {
        if (Current is not { IsStopped: false } && States is { States: [var first, ..] })
            Play(first);
    }

    private AnimationClip? NextState(AnimationClip current)
    {
        for (int i = 0; i < States?.Transitions.Count; i++)
        {
            var (from, to, takes) = States.Transitions[i];
            if ((from is null || from == current) && takes(this))
                return to;
        }

        return null;
    }
}
