namespace Drevik.Game.Core.Flow.States;

/// <summary>The shop's tab.</summary>
public sealed class MenuShopState : FSMState;
