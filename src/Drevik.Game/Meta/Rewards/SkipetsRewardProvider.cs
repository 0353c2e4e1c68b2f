/*
 * Grants skip tokens by raising the manager's count; the base class casts the configuration first.
 */
using Drevik.Game.Meta.AdSkips.Skipets;

namespace Drevik.Game.Meta.Rewards;

/// <summary>Grants counted skip tokens.</summary>
public sealed class SkipetsRewardProvider : BaseRewardProvider<SkipetsRewardConfig>
{
    [Inject] private readonly SkipetsManager m_SkipetsManager = null!;

    /// <summary>
    /// An amount of 5 at multiplier 3 adds 15; the location plays no part.
    /// </summary>
    public override void GiveReward(SkipetsRewardConfig config, int location, int rewardMultiplier) =>
        m_SkipetsManager.Increment(rewardMultiplier * config.Amount);
}
