/*
 * Starts the desktop program as a child process in a temporary folder and judges it by what it
 * prints and its exit code. Launch builds the process without a display unless a test supplies
 * one, and AssertRefused checks the shape that refusals share: one line on standard error and exit
 * code 1. xUnit makes a new instance for each case, so each has its own folder, which Dispose
 * deletes.
 */
using System.Diagnostics;

namespace Drevik.Journey.Tests.Desktop;

/// <summary>Runs the real executable.</summary>
[Collection(RealWindows.Name)]
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("drevik-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void AnswersWithoutADisplay(string option, string answer)
    {
        using var game = Launch([option]);

        // Reading to the end comes before waiting, since a child that filled the pipe would block
        // and never exit.
        Assert.Contains(answer, game.StandardOutput.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
    }

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--config missing.json", "missing.json")]
    [InlineData("--config original --config nonesuch", "nonesuch")]
    [InlineData("--data-dir a-file/saves", "Cannot write")]
    [InlineData("--data-dir in-use", "already running")]
    public void RefusesInOneLine(string arguments, string reason)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "a-file"), "");
        // Held by the test process until the method returns, so the child finds the folder taken
        // for as long as it runs.
        using var inUse = DataFolder.Claim(Path.Combine(_folder.FullName, "in-use"));

        // Splitting at spaces means no argument here can contain one or be empty; the empty folder
        // name is tested below with an array.
        AssertRefused(Launch(arguments.Split(' ')), reason);
    }

    /// <summary>Nothing is read from a pipe or a device, and a configuration that is refused leaves no folder or lock behind.</summary>
    [Fact]
    public void RefusesWhatIsNoPlainFileBeforeTouchingTheDataFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        // Nothing ever writes to this pipe, so a program that tried to read it would hang, as
        // /dev/zero would feed it without end.
        Process.Start("mkfifo", Path.Combine(_folder.FullName, "pipe.json")).WaitForExit();
        File.WriteAllText(Path.Combine(_folder.FullName, "commented.json"), "{ // a note\n \"SdkSettings\": {} }");
        // JSON's grammar lets a key repeat and many parsers accept it, yet the program must refuse
        // this as it does the comment.
        File.WriteAllText(Path.Combine(_folder.FullName, "twice.json"), """{ "SdkSettings": {}, "SdkSettings": {} }""");
        (string[] Arguments, string Reason)[] cases =
        [
            (["--data-dir", ""], "needs the name of a folder"),
            (["--data-dir", "fresh", "--config", "pipe.json"], "not a regular file"),
            (["--data-dir", "fresh", "--config", "/dev/zero"], "not a regular file"),
            (["--data-dir", "fresh", "--config", "commented.json"], "not valid JSON"),
            (["--data-dir", "fresh", "--config", "twice.json"], "not valid JSON"),
        ];
        foreach (var (arguments, reason) in cases)
            AssertRefused(Launch(arguments), reason);

        // One check covers all the cases that name this folder, as any of them could have created
        // it.
        Assert.False(Directory.Exists(Path.Combine(_folder.FullName, "fresh")));
    }

    [WindowFact]
    public void SaysSoWhenItCanHaveNoWindow()
    {
        using var screen = VirtualScreen.TryStart()!;
        string[] arguments = ["--data-dir", "saves"];

        // Three ways to fail: no DISPLAY at all, one that no server answers to, and a working
        // screen on which Mesa is told to report OpenGL 2.1.
        AssertRefused(Launch(arguments), "no display");
        AssertRefused(Launch(arguments, ("DISPLAY", ":4242")), "no display");
        AssertRefused(Launch(arguments, ("DISPLAY", screen.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
    }

    private static void AssertRefused(Process game, string reason)
    {
        using (game)
        {
            // Trimming drops the last newline, which would otherwise count as a second line.
            // Silence also fails, as its one empty piece lacks the reason.
            Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
            game.WaitForExit();
            Assert.Equal(1, game.ExitCode);
        }
    }

    private Process Launch(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Drevik.Desktop.FrameCapture).Assembly.Location, .. arguments])
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits the test's environment, so DISPLAY is removed first and then set only
        // if the caller passes it.
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
