using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The artifacts' tab.</summary>
public sealed class MenuArtifactsState : FSMState
{
    public override void OnEnter() => UIFrame.Open<ArtifactsMenuScreen>();

    public override void OnExit() => UIFrame.TryClose<ArtifactsMenuScreen>();
}
