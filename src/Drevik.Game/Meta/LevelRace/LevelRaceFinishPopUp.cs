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

    private void Claim()
    {
        if (_levelRaceManager.CurrentRace.state == LevelRaceState.Finished)
            _levelRaceManager.RewardsClaimed();
        UI_Close();
    }
}
