namespace Drevik.Game.Meta.LevelRace;

/// <summary>Opens every race: opening it starts one, and shows the rivals and the level to reach.</summary>
public sealed class LevelRaceUnlockPopup : UIScreen
{
    internal Button continueButton = null!;
    internal Label finishLevelLabel = null!;

    /// <summary>One per possible bot, in bot order; those the race has no bot for are hidden.</summary>
    internal LevelRaceUserCell[] bots = [];

    internal LevelRaceUserCell player = null!;

    [Inject] private readonly LevelRaceManager _levelRaceManager = null!;

    protected override void OnCreated() => continueButton.Clicked += UI_Close;

    protected override void OnOpening()
    {
        _levelRaceManager.StartNewRace();
        var race = _levelRaceManager.CurrentRace;
        finishLevelLabel.Text = LevelCaption.Short(race.endLevel);
        for (var i = 0; i < bots.Length; i++)
        {
            bots[i].Object.SetActive(i < race.bots.Count);
            if (i < race.bots.Count)
                bots[i].Setup(race.bots[i].Avatar, race.bots[i].Name);
        }

        player.Setup(race.user.Avatar, race.user.Name);
    }
}
