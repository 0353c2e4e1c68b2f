namespace Drevik.Engine.Animation;

/// <summary>
/// What an <see cref="Animator"/> plays and when. Each state is a clip and goes by its name; the first is where it starts.
/// Transitions are tried in the order given, and one without a <c>from</c> leaves any state.
/// </summary>
public sealed class StateGraph(params AnimationClip[] states) : Asset
{
    private readonly List<StateTransition> _transitions = [];
    private readonly Dictionary<AnimationClip, string> _speedParameters = [];

    public IReadOnlyList<AnimationClip> States => states;

    /// <summary>How long a transition takes to blend transforms from the old pose into the new clip.</summary>
    public float FadeSeconds { get; init; }

    internal IReadOnlyList<StateTransition> Transitions => _transitions;

    /// <summary>Goes, or starts the state over, when the trigger is set.</summary>
    public StateGraph OnTrigger(string trigger, AnimationClip to, AnimationClip? from = null) =>
        Add(from, to, animator => animator.ResetTrigger(trigger));

    /// <summary>Goes while a boolean has the value.</summary>
    public StateGraph When(string parameter, bool value, AnimationClip to, AnimationClip? from = null) =>
        When(animator => animator.GetBool(parameter) == value, to, from);

    /// <summary>Goes while any test of the parameters holds: <c>When(a => a.GetFloat("speed") > 0.1f, walk)</c>.</summary>
    public StateGraph When(Func<Animator, bool> condition, AnimationClip to, AnimationClip? from = null) =>
        Add(from, to, animator => animator.Current?.Clip != to && condition(animator));

    /// <summary>Goes on when a state's clip has played through.</summary>
    public StateGraph After(AnimationClip from, AnimationClip to) => Add(from, to, animator => animator.NormalizedTime >= 1f);

    /// <summary>Lets a float set how fast a state plays.</summary>
    public StateGraph PacedBy(string parameter, AnimationClip state)
    {
        _speedParameters[state] = parameter;
        return this;
    }

    internal string? SpeedParameterOf(AnimationClip state) => _speedParameters.GetValueOrDefault(state);

    private StateGraph Add(AnimationClip? from, AnimationClip to, Func<Animator, bool> takes)
    {
        _transitions.Add(new StateTransition(from, to, takes));
        return this;
    }
}
