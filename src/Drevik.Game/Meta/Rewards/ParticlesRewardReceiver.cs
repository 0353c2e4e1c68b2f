namespace Drevik.Game.Meta.Rewards;

/// <summary>Throws particles towards its target for every reward of its kind, while it is enabled.</summary>
public sealed class ParticlesRewardReceiver : Component, IRewardReceiver
{
    internal ERewardConfigType m_Type;
    internal TargetedParticleSpawner m_Emitter = null!;

    [Inject] private readonly IRewardsEmitter m_RewardsEmitter = null!;

    public void ReceiveParticles(Vector3 origin, int amount) => m_Emitter.EmitParticleAtPosition(origin, amount);

    protected override void OnEnable() => m_RewardsEmitter?.AddListener(m_Type, this);

    protected override void OnDisable() => m_RewardsEmitter?.RemoveListener(m_Type, this);
}
