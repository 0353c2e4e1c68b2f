/*
 * Draws one reward group of a milestone and guards its claim. ShowRewards picks the set of views
 * that fits the number of rewards, and must run before a claim because it keeps the settings the
 * flying icons need. SetRewardStatus then switches the button and the marks, and a click goes
 * through Claim, which raises OnRewardClaim so that the reward is paid outside this component.
 */
namespace Drevik.Game.Meta.SeasonPass;

/// <summary>The free or the premium group of one milestone, with its claim button or its claimed mark.</summary>
public sealed class SeasonPassMilestoneRewardsUI : Component
{
    /// <summary>The looks for one reward, for two, and for three or more.</summary>
    internal SeasonPassMilestoneRewardUI[] rewards1 = [], rewards2 = [], rewards3 = [];

    internal Button claimButton = null!;
    internal SceneObject claimed = null!;

    /// <summary>Stands where the claim will be, while the milestone is still ahead.</summary>
    internal SceneObject? unavailable;

    private SeasonPassSettings? _settings;

    public enum RewardStatus
    {
        Unavailable = 0,
        Available = 10,
        Claimed = 20,
    }

    public event Action? OnRewardClaim;

    public IReadOnlyList<SeasonPassMilestoneRewardUI> activeRewards { get; private set; } = [];

    public RewardStatus Status { get; private set; }

    protected override void OnWake() => claimButton.Clicked += Claim;

    public void ShowRewards(IReadOnlyList<Reward> rewards, SeasonPassSettings settings)
    {
        _settings = settings;
        // An empty list also takes the look for three, and the last loop then hides each of its
        // views.
        activeRewards = rewards.Count switch
        {
            1 => rewards1,
            2 => rewards2,
            _ => rewards3,
        };
        foreach (var view in rewards1.Concat(rewards2).Concat(rewards3).Where(view => !activeRewards.Contains(view)))
            view.Hide();
        // The arrays are compared by reference, so the parent of the chosen look is shown and the
        // others are hidden. An empty array has no first view to reach a parent through.
        foreach (var group in new[] { rewards1, rewards2, rewards3 })
        {
            if (group.Length > 0)
                group[0].Object.Parent!.SetActive(group == activeRewards);
        }

        for (var k = 0; k < activeRewards.Count; k++)
        {
            if (k < rewards.Count)
                activeRewards[k].Show(rewards[k], settings);
            else
                activeRewards[k].Hide();
        }
    }

    public void SetRewardStatus(RewardStatus status)
    {
        Status = status;
        claimButton.Object.SetActive(status == RewardStatus.Available);
        claimed.SetActive(status == RewardStatus.Claimed);
        unavailable?.SetActive(status == RewardStatus.Unavailable);
    }

    private void Claim()
    {
        if (Status != RewardStatus.Available)
            return;
        // The status changes before the event is raised, so another click finds it no longer
        // Available and cannot claim twice.
        SetRewardStatus(RewardStatus.Claimed);
        OnRewardClaim?.Invoke();
        foreach (var view in activeRewards)
            view.PlayDoober(_settings!);
    }
}
