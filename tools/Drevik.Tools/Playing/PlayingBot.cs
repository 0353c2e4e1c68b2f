using Drevik.Game.Castle.Raid;
using Drevik.Game.Level;
using Drevik.Game.Level.Screens;

namespace Drevik.Tools.Playing;

/// <summary>
/// Plays levels as a player would, by pointer input alone: it digs ahead of the crowd, retries a lost level and taps its way
/// through the result screens and the home to the next level. It reads the game's state only to choose its next move.
/// </summary>
public sealed partial class PlayingBot(GameDriver game)
{
    /// <summary>The most game time a level may take before the bot counts it as stuck.</summary>
    public float LevelPatience { get; init; } = 600f;

    /// <summary>The most game time that the way from a won level to the next one may take.</summary>
    public float RoadPatience { get; init; } = 180f;

    /// <summary>A folder that gets a picture of the game every few seconds of game time, to see how the bot fares.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>
    /// Digs straight up from the crowd's front, blind to gates and to whatever kills: a player who does not choose a way,
    /// against whom the careful bot's choices are measured.
    /// </summary>
    public bool Careless { get; init; }

    /// <summary>Keeps a stuck level or road to itself: its caller reports what matters in its own words.</summary>
    public bool Quiet { get; init; }

    /// <summary>Told of each level as soon as it is over, so that a long run shows how it goes while it lasts.</summary>
    public Action<LevelRow>? Played { get; init; }

    /// <summary>
    /// Ends the way from a won level to the next as soon as this holds, such as in the chest room, and leaves the rest of it
    /// to the caller.
    /// </summary>
    public Func<bool>? StopBefore { get; set; }

    /// <summary>Told once in a level, when its end begins (the raid, or the result of a level without one).</summary>
    public Action? LevelEnding { get; set; }

    /// <summary>Told as soon as the won level has been counted, in the frame after.</summary>
    public Action? LevelWon { get; set; }

    private const float PictureInterval = 4f;

    /// <summary>The most game time that one try of a level may take before the bot starts it over.</summary>
    private const float TryPatience = 150f;

    private float _tryStart;

    private float _nextPicture;

    private static GameFSM? Fsm => Container?.Has<GameFSM>() == true ? Container.Get<GameFSM>() : null;

    private static UIFrame? Frame => Container?.Has<UIFrame>() == true ? Container.Get<UIFrame>() : null;

    private static DiContainer? Container => ProjectContext.Instance?.GetDiContainer();

    /// <summary>A level is waiting for the first drag, with nothing over it.</summary>
    public static bool LevelWaiting =>
        Fsm?.CurrentState is GamePlayState && QxGameManager.instance.OrNull() is { state: GameState.mainMenu }
        && Frame?.IsVisible<LoadingScreen>() == false && LevelManager.instance.OrNull() is { goodGuys.Count: > 0 };

    /// <summary>Plays that many levels in a row from wherever the game stands, and goes on to the level after the last.</summary>
    public List<LevelRow> Play(int levels)
    {
        KeepPictures();
        return PlayInTurn(levels, PlayLevel);
    }

    /// <summary>Plays that many levels by <paramref name="play"/>, a row for each, and stops at one lost or stuck.</summary>
    private List<LevelRow> PlayInTurn(int levels, Func<LevelRow> play)
    {
        List<LevelRow> rows = [];
        for (int level = 0; level < levels; level++)
        {
            var row = play();
            rows.Add(row);
            Played?.Invoke(row);
            if (!row.Won || row.Stuck)
                break;
        }

        return rows;
    }

    /// <summary>Saves the pictures that <see cref="PictureFolder"/> asks for, as the game steps.</summary>
    private void KeepPictures()
    {
        if (PictureFolder is { } folder)
        {
            Directory.CreateDirectory(folder);
            game.Stepped += () => TakePicture(folder);
        }
    }

    /// <summary>Waits for the next level, plays it until it is won or the bot gives up, then travels to the level after.</summary>
    public LevelRow PlayLevel()
    {
        if (!TravelTo(() => LevelWaiting, RoadPatience))
            return new LevelRow(QxPlayerData.levelNumber, false, 0, true, 0f);

        int level = QxPlayerData.levelIndex, tries = 0;
        float start = Clock.Time;
        bool ending = false;
        while (QxPlayerData.levelIndex == level)
        {
            if (!ending && QxGameManager.instance.OrNull() is { state: GameState.raiding or GameState.levelCompleted })
            {
                ending = true;
                LevelEnding?.Invoke();
            }

            if (Clock.Time - start > LevelPatience)
            {
                Tell();
                return new LevelRow(level + 1, false, tries, true, Clock.Time - start);
            }

            if (Move())
            {
                tries++;
                _tryStart = Clock.Time;
            }
        }

        LevelWon?.Invoke();

        // The raid that ended the level is still on record until the next level starts.
        var raid = Container?.Has<RaidInfo>() == true ? Container.Get<RaidInfo>() : null;
        string buildings = raid is null ? "" : $"{raid.TotalBuildingsDestroyed}/{raid.TotalBuildings} knights={raid.SpentUnit} level={raid.OpponentLevel}";
        int stars = raid is { TotalBuildings: > 0 } ? raid.StarsEarned : -1;
        _purchases = 0;
        bool reached = TravelTo(() => LevelWaiting || StopBefore?.Invoke() == true, RoadPatience);
        if (!reached)
            Tell();
        return new LevelRow(level + 1, true, tries, !reached, Clock.Time - start) { Buildings = buildings, Stars = stars, Bought = _purchases, Purse = Purse() };
    }

    /// <summary>Where the living friends stand, from the final zone's centre, and what each is doing: why a try went on and on.</summary>
    private static string CrowdPlaces()
    {
        var level = LevelManager.instance.OrNull();
        var centre = level?.FinalZoneObject?.Transform.Position ?? Vector3.Zero;
        var places = (level?.goodGuys ?? []).Where(guy => !guy.IsDead).Select(guy => guy.Transform.Position - centre is var at
            ? FormattableString.Invariant($"({at.X:0.0},{at.Y:0.0} {guy.GuyType} {guy.state})")
            : "");
        return $"state={QxGameManager.instance.OrNull()?.state} friends={string.Join(" ", places)}";
    }

    private void Tell()
    {
        if (!Quiet)
            Console.WriteLine(game.Describe());
    }

    /// <summary>The coins, gems and knights held, as the menus' counters show them.</summary>
    private static string Purse()
    {
        if (Container?.Has<PlayerModel>() != true)
            return "";
        var (player, currencies) = (Container.Get<PlayerModel>(), Container.Get<CurrencyConfigData>());
        int Held(string id) => currencies.GetCurrencyById(id) is { } currency ? player.GetCurrencyValue(currency) : 0;
        return FormattableString.Invariant($"{Held(CurrencyData.Coin)}/{Held(CurrencyData.Gem)}/{Held(CurrencyData.Unit)}");
    }

    private void TakePicture(string folder)
    {
        if (Clock.Time < _nextPicture)
            return;

        _nextPicture = Clock.Time + PictureInterval;
        game.Screenshot(Path.Combine(folder, FormattableString.Invariant($"{Clock.Time:0000}-level{QxPlayerData.levelNumber}.png")));
    }

    /// <summary>Taps through screens until the condition holds.</summary>
    private bool TravelTo(Func<bool> arrived, float seconds)
    {
        float end = Clock.Time + seconds;
        while (!arrived())
        {
            if (Clock.Time > end)
                return false;
            if (!TrySpend() && !TryAdvance() && !TryLesson())
                game.Step(6);
        }

        return true;
    }

    /// <summary>One move in a level. Returns whether it started a try.</summary>
    private bool Move()
    {
        if (Fsm?.CurrentState is not GamePlayState)
        {
            if (!TrySpend() && !TryAdvance() && !TryLesson())
                game.Step(6);
            return false;
        }

        switch (QxGameManager.instance.state)
        {
            case GameState.mainMenu when LevelWaiting:
                // The menus may announce something over a waiting level, such as the castle opening.
                if (TryCloseAnnouncement())
                    return false;
                Dig();
                return QxGameManager.instance.state == GameState.game;
            case GameState.game or GameState.raiding:
                // A try that goes on and on has a crowd that cannot reach the end, such as knights stranded beside a
                // bridge: a player would start it over.
                if (Clock.Time - _tryStart > TryPatience && game.CanTap("restart"))
                {
                    if (!Quiet)
                        Console.WriteLine($"level {QxPlayerData.levelNumber} started over: {CrowdPlaces()}");
                    game.Tap("restart");
                    _tryStart = Clock.Time;
                    break;
                }

                // A popup over the level, such as the offer of more knights for the raid, is answered first.
                if (!TryAdvance())
                    Dig();
                break;
            default:
                if (!TryAdvance())
                    game.Step(6);
                break;
        }

        return false;
    }
}
