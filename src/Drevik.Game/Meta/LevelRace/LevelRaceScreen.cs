namespace Drevik.Game.Meta.LevelRace;

/// <summary>The race as it stands: a lane for each racer, in order of place, and the level to reach.</summary>
public sealed class LevelRaceScreen : UIScreen
{
    internal Button closeButton = null!;

    /// <summary>One per participant; lanes the race has no racer for are hidden.</summary>
    internal LevelRaceProgressCell[] cells = [];

    internal Label lvlLabel = null!;

    [Inject] private readonly LevelRaceManager _levelRaceManager = null!;

    private bool _listening;

    public void UpdateContent()
    {
        var race = _levelRaceManager.CurrentRace;
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Object.SetActive(i < race.Players.Count);
            if (i < race.Players.Count)
            {
                var user = race.Players[i];
                cells[i].Setup(user, user == race.user, i + 1, race.Progress(user), _levelRaceManager.GetReward(i + 1));
            }
        }

        lvlLabel.Text = LevelCaption.Short(race.endLevel);
    }

    protected override void OnCreated() => closeButton.Clicked += UI_Close;

    protected override void OnOpening()
    {
        Listen(true);
        UpdateContent();
    }

    protected override void OnOpened() => UpdateContent();

    protected override void OnClosed() => Listen(false);

    protected override void OnDestroyed() => Listen(false);

    private void Listen(bool on)
    {
        if (_listening == on)
            return;

        if (on)
            LevelRaceManager.OnUpdated += UpdateContent;
        else
            LevelRaceManager.OnUpdated -= UpdateContent;
        _listening = on;
    }
}
