using System.Globalization;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>One milestone of the track: its number, its two reward groups, and the bar to the next milestone.</summary>
public sealed class SeasonPassMilestoneUI : Component
{
    internal SeasonPassMilestoneRewardsUI rewardsFree = null!, rewardsPremium = null!;
    internal SceneObject premiumLocked = null!;
    internal Label milestoneLabel = null!;

    /// <summary>Stands in for the number on the first milestone, which a season starts on.</summary>
    internal SceneObject milestoneInitial = null!;

    /// <summary>The stretch from this milestone to the next.</summary>
    internal Image progressBar = null!;

    public SeasonMilestone? milestoneData { get; private set; }

    public int milestoneIndex { get; private set; }

    public event Action<int>? OnRewardFreeClaim;

    public event Action<int>? OnRewardPremiumClaim;

    /// <summary>Where the free claim stands, for the lesson's pointer.</summary>
    public RectTransform ClaimFree => rewardsFree.Rect;

    protected override void OnWake()
    {
        rewardsFree.OnRewardClaim += () => OnRewardFreeClaim?.Invoke(milestoneIndex);
        rewardsPremium.OnRewardClaim += () => OnRewardPremiumClaim?.Invoke(milestoneIndex);
    }

    public void SetUp(SeasonMilestone milestone, int index, SeasonPassSettings settings)
    {
        (milestoneData, milestoneIndex) = (milestone, index);
        rewardsFree.ShowRewards(milestone.RewardsFree, settings);
        rewardsPremium.ShowRewards(milestone.RewardsPremium, settings);
        milestoneLabel.Text = index.ToString(CultureInfo.InvariantCulture);
        milestoneLabel.Object.SetActive(index > 0);
        milestoneInitial.SetActive(index == 0);
    }

    public void SetStatus(
        SeasonPassMilestoneRewardsUI.RewardStatus free, SeasonPassMilestoneRewardsUI.RewardStatus premium, bool hasPremium)
    {
        rewardsFree.SetRewardStatus(free);
        rewardsPremium.SetRewardStatus(premium);
        premiumLocked.SetActive(!hasPremium);
    }

    public void SetProgress(float fill) => progressBar.FillAmount = fill;
}
