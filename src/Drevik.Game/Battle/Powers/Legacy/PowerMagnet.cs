namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>No battle of its own: coins and recruits come to the crowd while it is the chosen power.</summary>
public sealed class PowerMagnet(PowerData data) : Power(data);
