namespace Drevik.Game.Meta.Rewards;

/// <summary>Tells the receivers of a kind of reward that one was granted.</summary>
public interface IRewardsEmitter
{
    void AddListener(ERewardConfigType rewardType, IRewardReceiver receiver);

    void RemoveListener(ERewardConfigType rewardType, IRewardReceiver receiver);

    void EmitParticles(IRewardConfig configReward, Vector3 position);
}
