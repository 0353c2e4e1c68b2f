using System.Diagnostics;

namespace Drevik.Tools.Bench;

/// <summary>
/// Times each frame that a driven game runs, the draw list's filling included. What the driver does between frames, such as
/// working out where to drag next, is not the game's and is left out.
/// </summary>
internal sealed class FrameWatch : IDisposable
{
    private readonly GameDriver _game;
    private readonly Func<bool>? _counts;
    private readonly DrawList _drawList = new();
    private readonly List<double> _frames = [];
    private long _start;

    /// <param name="counts">Whether a frame that has just run is kept; every frame is, without it.</param>
    public FrameWatch(GameDriver game, Func<bool>? counts = null)
    {
        (_game, _counts) = (game, counts);
        game.Stepping += Start;
        game.Stepped += Time;
    }

    /// <summary>Forgets what was timed.</summary>
    public void Restart() => _frames.Clear();

    /// <summary>The median frame since the last restart, in milliseconds.</summary>
    public double Median => _frames.Order().ElementAt(_frames.Count / 2);

    public double Worst => _frames.Max();

    public void Dispose()
    {
        _game.Stepping -= Start;
        _game.Stepped -= Time;
    }

    private void Start() => _start = Stopwatch.GetTimestamp();

    private void Time()
    {
        _drawList.Fill();
        if (_counts?.Invoke() != false)
            _frames.Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);
    }
}
