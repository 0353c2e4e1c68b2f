using Drevik.Game.Battle.Units;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Themes;

namespace Drevik.Tools.Driving;

/// <summary>
/// The first level played as a player would: a winding channel dug by pointer, the crowd pouring through it, and a block of
/// enemies waiting in a clearing at the top of the grass. It watches every frame for units inside the grass and for units
/// that shake back and forth, which is what a crowd that flows like a liquid never does.
/// </summary>
public sealed class CrowdTrial
{
    /// <summary>A move shorter than this in a frame is rest, not a shake.</summary>
    private const float Still = 0.004f;

    /// <summary>A turn smaller than this in a frame is steering, not a wobble.</summary>
    private const float Steady = 3f;

    private static readonly LayerMask Grass = LayerMask.Of(LayerNumber.Grass);

    private readonly GameDriver _game;
    private readonly List<Collider> _hits = [];
    private readonly Dictionary<GuyController, (Vector2 At, Vector2 Move, float Heading, float Turn)> _last = [];

    /// <param name="watch">Whether to watch every frame for units in the grass and for shakes, which costs time of its own.</param>
    public CrowdTrial(GameDriver game, bool watch = true)
    {
        _game = game;
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        Level = LevelManager.instance!;

        // Where the game builds a level of its own as it boots, this one replaces it once that is done.
        game.Wait(0.5f);
        if (Level.Sections.Count > 0)
            Level.ClearLevel();
        ThemeManager.instance.SetTheme(0);
        Level.BuildLevel(0);
        AreaSpawner.instance.Spawn(0);
        CrowdFollow.instance.Init();
        CoinManager.instance.Init();
        if (watch)
            game.Stepped += Watch;
    }

    public LevelManager Level { get; }

    /// <summary>The most units seen inside the grass at once.</summary>
    public int MostInsideGrass { get; private set; }

    /// <summary>Frames of a unit, counted while it was in play.</summary>
    public int Samples { get; private set; }

    /// <summary>Frames in which a moving unit went back the way it came.</summary>
    public int Shakes { get; private set; }

    /// <summary>Frames in which a turning unit turned back.</summary>
    public int Wobbles { get; private set; }

    /// <summary>Digs the channel and the clearing, and places the enemies in it.</summary>
    public void DigChannelToEnemies(int columns = 8, int rows = 5)
    {
        Dig(0.8f, (0f, -2.6f), (-0.6f, 1f), (0.2f, 4f), (1.2f, 7f));

        // The first stroke starts the level for a player; the level loop may not be there to hear it.
        if (QxGameManager.instance.state == GameState.mainMenu)
            QxGameManager.instance.StartLevel();
        Dig(0.6f, (-1.6f, 16.2f), (1.6f, 16.2f), (1.6f, 16.9f), (-1.6f, 16.9f), (-1.6f, 17.6f), (1.6f, 17.6f), (1.6f, 18.2f), (-1.6f, 18.2f));
        PlaceEnemies(new Vector2(0f, 17.2f), columns, rows);
    }

    /// <summary>Joins the channel to the clearing.</summary>
    public void DigOnToEnemies() => Dig(0.8f, (1.2f, 7f), (0.6f, 10f), (0.2f, 13.5f), (0.6f, 16.5f));

    private void Dig(float seconds, params (float X, float Y)[] path) =>
        _game.Drag(seconds, [.. path.Select(point => _game.ToScreen(new Vector3(point.X, point.Y, 0f)))]);

    /// <summary>An enemy block standing still until the crowd comes.</summary>
    private void PlaceEnemies(Vector2 centre, int columns, int rows)
    {
        const float Spacing = 0.36f;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var at = centre + new Vector2((column - (columns - 1) / 2f) * Spacing, (row - (rows - 1) / 2f) * Spacing);
                var enemy = Level.AddBadGuy(at.WithZ())!;
                enemy._defaultDir = Vector2.Zero;
                enemy.ResetGuy();
                enemy.SetLevels();
                enemy.SetRotation(180f);
            }
        }
    }

    private void Watch()
    {
        int inside = 0;
        foreach (var guy in Level.goodGuys.Concat(Level.badGuys))
        {
            _hits.Clear();
            PhysicsWorld.OverlapCircle(guy.Transform.Position.XY, 0.01f, Grass, _hits);
            inside += _hits.Count > 0 ? 1 : 0;
            if (guy.currentAppearance is { } look)
                Sample(guy, look.Transform);
        }

        MostInsideGrass = Math.Max(MostInsideGrass, inside);
    }

    /// <summary>Compares what the player sees of a unit with the frame before.</summary>
    private void Sample(GuyController guy, Transform look)
    {
        var at = look.Position.XY;
        float heading = look.EulerAngles.Z;
        if (!_last.TryGetValue(guy, out var was))
        {
            _last[guy] = (at, Vector2.Zero, heading, 0f);
            return;
        }

        var move = at - was.At;
        float turn = (heading - was.Heading + 540f) % 360f - 180f;
        Samples++;
        if (Vector2.Dot(move, was.Move) < 0f && move.Length() > Still && was.Move.Length() > Still)
            Shakes++;
        if (turn * was.Turn < 0f && MathF.Abs(turn) > Steady && MathF.Abs(was.Turn) > Steady)
            Wobbles++;
        _last[guy] = (at, move, heading, turn);
    }
}
