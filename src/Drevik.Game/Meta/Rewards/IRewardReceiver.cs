namespace Drevik.Game.Meta.Rewards;

/// <summary>Shows that a reward was granted, from where it came.</summary>
public interface IRewardReceiver
{
    void ReceiveParticles(Vector3 origin, int amount);
}
