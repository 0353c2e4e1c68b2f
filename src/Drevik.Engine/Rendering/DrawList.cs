using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>Everything that one frame shows, ready for the host to draw. It reuses its memory from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<Camera> _cameras = [];
    private readonly List<CameraView> _views = [];

    /// <summary>The helpers that draw a crowd's figures wake with the list, long before a crowd is big enough to want them.</summary>
    public DrawList() => DrawWorkers.Start();

    /// <summary>One for each camera in play, in the order of drawing.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(_views)[.._cameras.Count];

    /// <summary>The UI, in screen pixels from the bottom left, drawn over all cameras.</summary>
    public QuadBatch Overlay { get; } = new();

    public int DrawCalls => Overlay.Runs.Length + _views.Take(_cameras.Count).Sum(view => view.DrawCalls);

    /// <summary>Gathers the game as it stands.</summary>
    public void Fill()
    {
        _cameras.Clear();
        _cameras.AddRange(Camera.InPlay.Members);
        _cameras.Sort(Camera.CompareDrawOrder);
        while (_views.Count < _cameras.Count)
            _views.Add(new CameraView());
        for (int i = 0; i < _cameras.Count; i++)
            _views[i].Fill(_cameras[i]);

        Overlay.Clear();
        CanvasPainter.Draw(Overlay);
    }
}
