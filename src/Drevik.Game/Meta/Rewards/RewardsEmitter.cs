/*
 * Maps each kind of reward to its receivers and passes every emitted reward's position and amount
 * to those registered under its kind.
 */
namespace Drevik.Game.Meta.Rewards;

/// <summary>Keeps the receivers of each kind in the order they came; one added twice hears twice.</summary>
public sealed class RewardsEmitter : IRewardsEmitter
{
    private readonly Dictionary<ERewardConfigType, List<IRewardReceiver>> m_Receivers = [];

    public void AddListener(ERewardConfigType rewardType, IRewardReceiver receiver)
    {
        if (!m_Receivers.TryGetValue(rewardType, out var receivers))
            m_Receivers[rewardType] = receivers = [];
        receivers.Add(receiver);
    }

    public void RemoveListener(ERewardConfigType rewardType, IRewardReceiver receiver)
    {
        // Drops one entry only, so a receiver added twice still hears once; an unknown kind is
        // ignored.
        if (m_Receivers.TryGetValue(rewardType, out var receivers))
            receivers.Remove(receiver);
    }

    public void EmitParticles(IRewardConfig configReward, Vector3 position)
    {
        if (!m_Receivers.TryGetValue(configReward.RewardType, out var receivers))
            return;

        // Iterates over a copy, since a receiver may add or remove listeners while being called,
        // which would break enumeration of the live list.
        foreach (var receiver in receivers.ToArray())
            receiver.ReceiveParticles(position, configReward.Amount);
    }
}
