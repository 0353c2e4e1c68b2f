using Drevik.Tools.Playing;

namespace Drevik.Tools.Monkey;

/// <summary>
/// Plays like a restless child: taps whatever can be tapped, scribbles over the screen, waits, leaves the game alone for
/// hours. Between its moves it checks what must always hold: nothing logged as an error, no balance below zero, and a way
/// back to play from wherever it stands. Every few minutes it proves the last by letting the bot walk to the next level.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>How many of the last moves a failure shows, to play them again by hand.</summary>
    private const int MovesShown = 25;

    /// <summary>How long the screen may offer nothing to press, outside a level, before the game counts as stuck.</summary>
    private const float DeadEndPatience = 120f;

    /// <summary>The testers' door: behind it the level, the units and the whole save are set by hand, which is not play.</summary>
    private static readonly string[] OutOfPlay = ["settings-admin"];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _moves = new();
    private float _lastWayOn;

    /// <summary>The game time between two proofs that play can go on; 0 proves it never.</summary>
    public float ProofInterval { get; init; } = 300f;

    /// <summary>Plays for that much game time. Throws a <see cref="PlayException"/> at the first thing that must not happen.</summary>
    public MonkeyRow Play(float minutes)
    {
        game.WaitUntil(() => QxGameManager.instance.OrNull() is not null, 30f, "the game to boot");
        float end = Clock.Time + (minutes * 60f), nextProof = Clock.Time + ProofInterval;
        int moves = 0, proofs = 0, highestLevel = QxPlayerData.levelNumber;
        _lastWayOn = Clock.Time;
        while (Clock.Time < end)
        {
            Remember(MakeMove());
            moves++;
            Check();
            highestLevel = Math.Max(highestLevel, QxPlayerData.levelNumber);

            if (ProofInterval > 0f && Clock.Time >= nextProof)
            {
                ProveTheWayBack(playOn: true);
                proofs++;
                nextProof = Clock.Time + ProofInterval;
            }
        }

        // However short the play, it ends where play can go on.
        if (ProofInterval > 0f)
        {
            ProveTheWayBack(playOn: false);
            proofs++;
        }

        return new MonkeyRow(seed, moves, proofs, highestLevel, Clock.Time / 60f);
    }

    private string MakeMove()
    {
        int roll = _random.Next(100);
        var controls = roll < 50 ? game.Controls.Where(control => !OutOfPlay.Contains(control.Object.Name)).ToList() : [];
        if (controls.Count > 0)
        {
            var control = controls[_random.Next(controls.Count)];
            string name = control.Object.Name;
            game.Tap(control);
            game.Step(_random.Next(1, 30));
            return $"tap {name}";
        }

        switch (roll)
        {
            case < 72:
                var points = Enumerable.Range(0, _random.Next(2, 6)).Select(_ => AnyPoint()).ToArray();
                float seconds = 0.2f + (float)_random.NextDouble() * 1.5f;
                game.Drag(seconds, points);
                return $"drag {seconds:0.0}s through {string.Join(" ", points.Select(Show))}";
            case < 82:
                var point = AnyPoint();
                game.TapAt(point);
                return $"tap at {Show(point)}";
            case < 92:
                float wait = 0.5f + (float)_random.NextDouble() * 5f;
                game.Wait(wait);
                return $"wait {wait:0.0}s";
            case < 95:
                game.PressKey(Key.Escape);
                return "escape";
            case < 97:
                game.Scroll(AnyPoint(), _random.Next(-3, 4));
                return "scroll";
            case < 99:
                game.Wait(15f);
                return "leave it alone 15s";
            default:
                var away = TimeSpan.FromMinutes(_random.Next(1, 36 * 60));
                game.SkipClock(away);
                game.Step();
                return $"away for {away.TotalHours:0.0}h";
        }
    }

    private void Check()
    {
        if (game.Errors.Count > 0)
            Fail($"the game logged an error: {game.Errors.First()}");

        // The player's data loads with the game manager; before that there is nothing to check but the log.
        if (QxGameManager.instance.OrNull() is null)
            return;

        if (QxPlayerData.coins < 0)
            Fail($"the gems stand at {QxPlayerData.coins}");

        var container = ProjectContext.Instance?.GetDiContainer();
        if (container?.Has<PlayerModel>() == true && container.Has<CurrencyConfigData>())
        {
            var model = container.Get<PlayerModel>();
            foreach (var currency in container.Get<CurrencyConfigData>().Currencies)
            {
                if (model.GetCurrencyValue(currency) < 0)
                    Fail($"the balance of {currency.Uid} stands at {model.GetCurrencyValue(currency)}");
            }
        }

        // A level takes drags anywhere, so only a screen with nothing to press outside a level is a dead end.
        if (game.Controls.Any() || QxGameManager.instance.OrNull()?.state is GameState.game or GameState.raiding || PlayingBot.LevelWaiting)
            _lastWayOn = Clock.Time;
        else if (Clock.Time - _lastWayOn > DeadEndPatience)
            Fail($"nothing could be pressed for {DeadEndPatience} s");
    }

    /// <summary>The bot, which knows the way, must reach a level that waits for its first drag.</summary>
    private void ProveTheWayBack(bool playOn)
    {
        var bot = new PlayingBot(game) { Quiet = true };
        if (!bot.FindTheWayToPlay())
            Fail("the bot found no way back to a level");
        Remember("the bot walked to a level");

        // Half the time the bot also plays it, so that the monkey meets what unlocks further on.
        if (playOn && PlayingBot.LevelWaiting && _random.Next(2) == 0)
        {
            var row = bot.PlayLevel();
            Remember($"the bot played level {row.Level}: {(row.Won ? "won" : "lost")}");
        }

        // The bot's turn may have lasted minutes: the monkey's patience with a screen starts over where the bot left it.
        _lastWayOn = Clock.Time;
    }

    private Vector2 AnyPoint() => new((float)_random.NextDouble() * Display.Size.X, (float)_random.NextDouble() * Display.Size.Y);

    private static string Show(Vector2 point) => FormattableString.Invariant($"({point.X:0},{point.Y:0})");

    private void Remember(string move)
    {
        _moves.Enqueue(FormattableString.Invariant($"{Clock.Time,7:0.0}s {move}"));
        if (_moves.Count > MovesShown)
            _moves.Dequeue();
    }

    private void Fail(string what)
    {
        game.Settle();
        throw new PlayException($"Seed {seed}: {what}.\nThe last moves:\n  {string.Join("\n  ", _moves)}\n{game.Describe()}");
    }
}

/// <summary>One seed's run: how many moves, proofs of the way back, the highest level reached and the game minutes played.</summary>
public sealed record MonkeyRow(int Seed, int Moves, int Proofs, int HighestLevel, float Minutes)
{
    public override string ToString() =>
        FormattableString.Invariant($"seed={Seed} moves={Moves} proofs={Proofs} highest_level={HighestLevel} minutes={Minutes:0.0}");
}
