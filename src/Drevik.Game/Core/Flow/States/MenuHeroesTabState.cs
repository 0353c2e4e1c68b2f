namespace Drevik.Game.Core.Flow.States;

/// <summary>The heroes' tab.</summary>
public sealed class MenuHeroesTabState : FSMState;
