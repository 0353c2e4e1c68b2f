namespace Drevik.Game.Core.Views.Utilities;

/// <summary>Something that may want to run a sequence of screens as the main menu opens.</summary>
public interface ISequenceTrigger
{
    bool ShouldTriggerSequence { get; }

    IEnumerator TriggerSequence();
}

/// <summary>A sequence that runs before the main menu, and may say whether the home should show after it.</summary>
public interface IPreMainMenuSequenceTrigger : ISequenceTrigger
{
    bool ShouldShowHomeScreen { get; }
}

/// <summary>A sequence after which no further sequence should run.</summary>
public interface IBreakablePreMainMenuSequenceTrigger : IPreMainMenuSequenceTrigger
{
    bool ShouldBreakSequenceAfterComplete { get; }
}

/// <summary>Never asks for a sequence.</summary>
public sealed class NullSequenceTrigger : ISequenceTrigger
{
    public bool ShouldTriggerSequence => false;

    public IEnumerator TriggerSequence()
    {
        yield break;
    }
}

/// <inheritdoc cref="NullSequenceTrigger"/>
public sealed class NullPreMainMenuSequenceTrigger : IPreMainMenuSequenceTrigger
{
    public bool ShouldTriggerSequence => false;

    public bool ShouldShowHomeScreen => false;

    public IEnumerator TriggerSequence()
    {
        yield break;
    }
}
