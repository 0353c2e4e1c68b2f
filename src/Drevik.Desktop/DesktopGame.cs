using System.Runtime.InteropServices;
using Drevik.Content;
using Drevik.Desktop.Gpu;
using Drevik.Desktop.Windowing;
using Drevik.Game.Core.Config;

namespace Drevik.Desktop;

/// <summary>Plays the game in a window until it is closed.</summary>
internal sealed class DesktopGame(NativeWindow window, SoundDevice? sound)
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.1);

    private readonly FramePainter _painter = new();
    private readonly WindowInput _input = new();
    private readonly FramePacer _pacer = new();
    private readonly FrameReport? _report = FrameReport.FromEnvironment();
    private volatile bool _toldToQuit;

    public static void Play(LaunchOptions options)
    {
        // A configuration that is refused leaves the data folder as it was: read before the folder is claimed.
        var configuration = GameConfiguration.Load(options.ConfigFiles);
        using var folder = DataFolder.Claim(options.DataFolder);
        using var window = new NativeWindow();
        using var log = new LogFile(folder.Path);
        try
        {
            var host = new Host { DataFolder = folder.Path, Seed = Random.Shared.Next(), IsDebugBuild = IsDebugBuild };
            GameApp.Start(host, configuration);
            using var sound = SoundDevice.TryOpen();
            new DesktopGame(window, sound).Run();
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>Shows the window and runs the frames of the game, which must have been started.</summary>
    public void Run()
    {
        window.Show(Sprite.Icon("castle").EncodePng(1f));

        // Being told to stop is a quit like any other, so that the game saves.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);

        while (!window.CloseRequested && !_toldToQuit)
        {
            var letterbox = window.Letterbox;
            _input.Poll(letterbox);

            // One frame still runs on losing focus, in which the game pauses and saves.
            bool asleep = window.IsMinimised && !Runtime.HasFocus;
            sound?.IsPaused = asleep;
            if (asleep)
                Thread.Sleep(MinimisedNap);
            else
                RunFrame(letterbox);
            _report?.Frame(window.IsMinimised, drawn: !asleep && !window.IsMinimised);
        }

        _report?.Dispose();
    }

    public void Quit() => _toldToQuit = true;

    private void RunFrame(Letterbox letterbox)
    {
        // A minimised window may keep the desktop's focus, but nobody plays it.
        bool focused = window.HasFocus && !window.IsMinimised;
        if (Runtime.HasFocus && !focused)
            Pointer.Cancel();
        Runtime.SetFocus(focused);

        bool visible = !window.IsMinimised && letterbox.PictureHeight > 0;
        if (visible)
            Display.Height = letterbox.PictureHeight;

        FrameLoop.Run(_pacer.BeginFrame());
        DeviceInfo.WatchMemory();
        if (visible)
        {
            _painter.Present(letterbox.Corner);
            window.SwapBuffers();
        }

        _pacer.WaitForNextFrame(Runtime.TargetFrameRate);
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit();
    }
}
