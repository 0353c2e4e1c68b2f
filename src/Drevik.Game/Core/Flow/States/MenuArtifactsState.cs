namespace Drevik.Game.Core.Flow.States;

/// <summary>The artifacts' tab.</summary>
public sealed class MenuArtifactsState : FSMState;
