using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drevik.Journey.Tests.Desktop;

/// <summary>A screen of the playing process's own, driven by a real pointer and real keys from inside the game's frames.</summary>
internal static class VirtualDisplay
{
    /// <summary>Gives the playing process a screen of its own, so that no real pointer is ever moved.</summary>
    public static VirtualScreen Enter()
    {
        var screen = VirtualScreen.TryStart()!;
        Environment.SetEnvironmentVariable("DISPLAY", screen.Name);
        Assert.Equal(0, SetNativeVariable("DISPLAY", screen.Name, overwrite: 1));
        return screen;
    }

    /// <summary>The server has taken the input by the time the tool ends; a few frames then let the game read it.</summary>
    public static IEnumerator Send(string command)
    {
        using var tool = Process.Start("xdotool", command);
        yield return Wait.Until(() => tool.HasExited);
        for (int frame = 0; frame < 5; frame++)
            yield return null;
    }

    /// <summary>What xdotool prints, such as a window's id.</summary>
    public static string Ask(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        string answer = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return answer;
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
