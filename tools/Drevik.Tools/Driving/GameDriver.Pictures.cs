using Drevik.Desktop;

namespace Drevik.Tools.Driving;

public sealed partial class GameDriver
{
    private FrameCapture? _capture;

    /// <summary>Saves the picture as a PNG. It needs a display, which a <see cref="VirtualScreen"/> can stand in for.</summary>
    public void Screenshot(string path) => (_capture ??= new FrameCapture()).Save(path);
}
