namespace Drevik.Foundation.Commons.Automata;

/// <summary>A state of an <see cref="Automaton"/>.</summary>
public interface IState
{
    void OnEntry();

    void OnExit();

    void OnTick();
}
