using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Drevik.Desktop.Windowing;

/// <summary>The process's one window, with its OpenGL 3.3 context. It opens hidden.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const string NoDisplay = "Cannot open a window: no display was found.";
    private const string NoOpenGl = "Cannot open a window: the graphics driver does not offer OpenGL 3.3.";

    /// <summary>The error codes say that the API, its version or a fitting pixel format is unavailable.</summary>
    private static readonly string[] NoOpenGlWarnings =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    /// <exception cref="LaunchException">There is no display.</exception>
    public NativeWindow()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new LaunchException(NoDisplay);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);

        // Elsewhere windows are measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;

        // Left to itself the window library blocks in its event poll while minimised, so that the game could not be told to
        // quit; the game's loop naps then instead.
        var flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(flags | density);
        Raylib.InitWindow(WidthFor(Display.DefaultHeight), Display.DefaultHeight, "Drevik");
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused() && !IsMinimised;

    public Letterbox Letterbox => new(
        new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()),
        new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Shows the window in the middle of the monitor, as tall as fits well.</summary>
    public void Show(ReadOnlySpan<byte> iconPng)
    {
        if (!OperatingSystem.IsMacOS())
            SetIcon(iconPng);

        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y > 0f)
        {
            int height = (int)Scalar.Clamp(Display.DefaultHeight, room.Y * 0.8f, room.Y * 0.9f);
            var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2f;
            Raylib.SetWindowSize(WidthFor(height), height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        Raylib.SetWindowMinSize(WidthFor(320), 320);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public void SwapBuffers() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(int height) => (int)MathF.Ceiling(height * Display.Aspect);

    private static void SetIcon(ReadOnlySpan<byte> png)
    {
        var icon = Raylib.LoadImageFromMemory(".png", png.ToArray());
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>Raylib only warns when it gets no window, and then crashes: leave before it does.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady())
            return;

        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message == "GLFW: Failed to initialize GLFW")
            Environment.Exit(LaunchException.Report(NoDisplay));
        if (NoOpenGlWarnings.Any(message.StartsWith))
            Environment.Exit(LaunchException.Report(NoOpenGl));
    }
}
