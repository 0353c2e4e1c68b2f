namespace Drevik.Game.Core.Flow;

/// <summary>A state of the game's flow.</summary>
public interface IFSMState
{
    void SetParent(GameFSM fsm, UIFrame uiFrame);

    void OnEnter();

    void OnExit();
}
