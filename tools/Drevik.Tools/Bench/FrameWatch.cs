using System.Diagnostics;

namespace Drevik.Tools.Bench;

/// <summary>Times each frame that a driven game runs, the draw list's filling included, from one frame's end to the next's.</summary>
internal sealed class FrameWatch : IDisposable
{
    private readonly GameDriver _game;
    private readonly Func<bool>? _counts;
    private readonly DrawList _drawList = new();
    private readonly List<double> _frames = [];
    private long _last = Stopwatch.GetTimestamp();

    /// <param name="counts">Whether a frame that has just run is kept; every frame is, without it.</param>
    public FrameWatch(GameDriver game, Func<bool>? counts = null)
    {
        (_game, _counts) = (game, counts);
        game.Stepped += Time;
    }

    /// <summary>Forgets what was timed, and times from now.</summary>
    public void Restart()
    {
        _frames.Clear();
        _last = Stopwatch.GetTimestamp();
    }

    /// <summary>The median frame since the last restart, in milliseconds.</summary>
    public double Median => _frames.Order().ElementAt(_frames.Count / 2);

    public double Worst => _frames.Max();

    public void Dispose() => _game.Stepped -= Time;

    private void Time()
    {
        _drawList.Fill();
        long now = Stopwatch.GetTimestamp();
        if (_counts?.Invoke() != false)
            _frames.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
        _last = now;
    }
}
