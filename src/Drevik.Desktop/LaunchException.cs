namespace Drevik.Desktop;

/// <summary>A reason why the game cannot run on this machine, in one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>Prints the line and gives the process's exit code.</summary>
    internal static int Report(string message)
    {
        Console.Error.WriteLine($"drevik: {message}");
        return 1;
    }
}
