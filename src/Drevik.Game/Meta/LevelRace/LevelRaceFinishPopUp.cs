using Drevik.Game.Castle.Raid;
using Drevik.Game.Meta.Chests;

namespace Drevik.Game.Meta.LevelRace;

/// <summary>The end of a race: the player's place, its cup and words, and the chest it wins.</summary>
public sealed class LevelRaceFinishPopUp : UIScreen
{
    internal Button claimButton = null!;
    internal Label claimButtonText = null!, descLabel = null!;

    /// <summary>The chest; its parent frames it.</summary>
    internal Image rewardIcon = null!;

    internal Image cup = null!;

    /// <summary>By place, the first for the winner.</summary>
    internal string[] placeDescKeys = [];

    internal Sprite[] placeCups = [];

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly LevelRaceManager _levelRaceManager = null!;

    protected override void OnCreated() => claimButton.Clicked += Claim;

    protected override void OnOpening()
    {
        int pos = _levelRaceManager.CurrentRace.MyPosition;
        descLabel.Text = Localization.GetTranslation(placeDescKeys[Math.Clamp(pos - 1, 0, placeDescKeys.Length - 1)]);
        var chest = _levelRaceManager.GetReward(pos);
        rewardIcon.Object.Parent!.SetActive(chest is not null);
        rewardIcon.Sprite = chest?.icon;
        claimButtonText.Text = Localization.GetTranslation(chest is not null ? "COMMON_CLAIM" : "continue");
        cup.Sprite = placeCups[Math.Clamp(pos - 1, 0, placeCups.Length - 1)];
    }

    /// <summary>
    /// Opens the chest of the place, whose claim ends the race; without one the race ends at once. Either way the race is
    /// over only once it is paid, so a game closed on the chest still holds it.
    /// </summary>
    private void Claim()
    {
        var race = _levelRaceManager.CurrentRace;
        if (race.state == LevelRaceState.Finished && _levelRaceManager.GetReward(race.MyPosition) is { } chest)
        {
            _uiFrame.Open<OpenChestScreen>(new ChestScreenProperties
            {
                Rewards = [.. chest.rewards.Select(reward => new LevelFinishRewards.Reward(reward.Currency, reward.GetAmount(-1f)))],
                Artifacts = 0,
                TransactionInfo = new TransactionInfo(TransactionPlacement.level_race, TransactionSubPlacement.NULL),
                OnClaimed = _levelRaceManager.RewardsClaimed,
            });
        }
        else if (race.state == LevelRaceState.Finished)
        {
            _levelRaceManager.RewardsClaimed();
        }

        UI_Close();
    }
}
