using System.Runtime.InteropServices;

namespace Drevik.Journey.Tests.Desktop;

/// <summary>
/// What a window manager does to a window when the player closes or minimises it, for a virtual screen that has none: the
/// close button's message, the focus moved to another window, and the iconic state with the window taken off the screen.
/// </summary>
internal sealed class StandInWindowManager : IDisposable
{
    private const int ClientMessage = 33, PropModeReplace = 0, IconicState = 3, NormalState = 1, RevertToNone = 0;

    /// <summary>The size of an X event, whatever its kind, on a 64-bit system.</summary>
    private const int EventSize = 192;

    private readonly nint _display;

    public StandInWindowManager(string display) =>
        _display = XOpenDisplay(display) is var opened && opened != 0 ? opened : throw new InvalidOperationException($"Cannot open {display}.");

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close(ulong window)
    {
        var message = Marshal.AllocHGlobal(EventSize);
        try
        {
            Marshal.Copy(new byte[EventSize], 0, message, EventSize);
            Marshal.WriteInt32(message, 0, ClientMessage);
            Marshal.WriteInt64(message, 32, (long)window);
            Marshal.WriteInt64(message, 40, (long)Atom("WM_PROTOCOLS"));
            Marshal.WriteInt32(message, 48, 32);
            Marshal.WriteInt64(message, 56, (long)Atom("WM_DELETE_WINDOW"));
            XSendEvent(_display, window, false, 0, message);
            XFlush(_display);
        }
        finally
        {
            Marshal.FreeHGlobal(message);
        }
    }

    /// <summary>Gives the keyboard focus to that window, or to none when it is 0, as a click on another window would.</summary>
    public void Focus(ulong window)
    {
        XSetInputFocus(_display, window, RevertToNone, 0);
        XFlush(_display);
    }

    public void Minimise(ulong window)
    {
        SetState(window, IconicState);
        XUnmapWindow(_display, window);
        XFlush(_display);
    }

    public void Restore(ulong window)
    {
        XMapWindow(_display, window);
        SetState(window, NormalState);
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    private void SetState(ulong window, long state)
    {
        ulong atom = Atom("WM_STATE");
        XChangeProperty(_display, window, atom, atom, 32, PropModeReplace, [state, 0], 2);
    }

    private ulong Atom(string name) => XInternAtom(_display, name, false);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, nint message);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(nint display, ulong window, ulong property, ulong type, int format, int mode, long[] data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XUnmapWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XSetInputFocus(nint display, ulong window, int revertTo, ulong time);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);
}
