namespace Drevik.Game.Meta.LevelRace;

/// <summary>A strip on the home with the racers' faces along a track; the way to the race, or to its result.</summary>
public sealed class LevelRaceWidget : Component, IInjected
{
    /// <summary>Shown when no race runs, and during a race.</summary>
    internal SceneObject normalRoot = null!, raceRoot = null!;

    /// <summary>The whole strip, hidden while the race is locked: there is nothing to wait for yet.</summary>
    internal SceneObject? root;

    /// <summary>One per participant.</summary>
    internal LevelRaceWidgetCell[] cells = [];

    /// <summary>By place, the first for the winner.</summary>
    internal Sprite[] medals = [];

    internal Button button = null!;

    [Inject] private readonly LevelRaceManager _levelRaceManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private bool _injected, _listening;

    public Sprite? GetMedal(int pos) => pos >= 1 && pos <= medals.Length ? medals[pos - 1] : null;

    public void OnInjected()
    {
        _injected = true;
        button.Clicked += OnClick;

        // Injected after it was switched on, it starts listening now; one that is off listens once it is switched on, since
        // only then does switching off stop it again.
        if (IsActiveAndEnabled)
            OnEnable();
    }

    public void UpdateRace()
    {
        var race = _levelRaceManager.CurrentRace;
        root?.SetActive(LevelRaceManager.FeatureUnlocked);
        var racing = LevelRaceManager.FeatureUnlocked && race.IsRunning;
        normalRoot.SetActive(!racing);
        raceRoot.SetActive(racing);
        for (var i = 0; i < cells.Length; i++)
            cells[i].Object.SetActive(racing && i < race.Players.Count);
        if (!racing)
            return;

        for (var i = 0; i < race.Players.Count && i < cells.Length; i++)
        {
            var (cell, user) = (cells[i], race.Players[i]);
            var isPlayer = user == race.user;
            var medal = GetMedal(i + 1);
            (cell.medal.Sprite, cell.image.Sprite) = (medal, user.Avatar);
            cell.medal.Object.SetActive(medal is not null);
            var progress = race.Progress(user);
            cell.Rect.AnchorMin = cell.Rect.AnchorMax = new(progress, 0.5f);
            cell.Rect.AnchoredPosition = Vector2.Zero;
            foreach (var item in cell.playerItems)
                item.SetActive(isPlayer);
            foreach (var item in cell.botItems)
                item.SetActive(!isPlayer);
        }

        // The player on top, and better places over worse ones.
        var order = race.Players.Select((user, index) => (Cell: index < cells.Length ? cells[index] : null, Rank: user == race.user ? 5 : 4 - index))
            .Where(entry => entry.Cell is not null).OrderBy(entry => entry.Rank);
        foreach (var (cell, _) in order)
            cell!.Object.SetLastSibling();
    }

    protected override void OnEnable()
    {
        if (!_injected || _listening)
            return;

        LevelRaceManager.OnUpdated += UpdateRace;
        _listening = true;
        UpdateRace();
    }

    protected override void OnDisable()
    {
        if (_listening)
            LevelRaceManager.OnUpdated -= UpdateRace;
        _listening = false;
    }

    private void OnClick()
    {
        switch (_levelRaceManager.CurrentRace.state)
        {
            case LevelRaceState.Active:
                _uiFrame.Open<LevelRaceScreen>();
                break;
            case LevelRaceState.Finished:
                _uiFrame.Open<LevelRaceFinishPopUp>();
                break;
        }
    }
}
