using System.Text.Json;

namespace Drevik.Tools.Driving;

/// <summary>
/// One player's data folder and calendar. Each play starts the game in a process of its own and closes it at the end, so two
/// plays are two launches. The play's lambda runs in that process: it may capture plain data, and hands plain data back.
/// </summary>
public sealed class Sandbox : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("drevik-");

    /// <param name="dataFolder">An existing player's folder, in place of an empty one.</param>
    public Sandbox(GameSetup? setup = null, string? dataFolder = null)
    {
        Setup = setup ?? new GameSetup();
        DataFolder = Directory.CreateDirectory(dataFolder ?? Path.Combine(_scratch.FullName, "data")).FullName;
    }

    public GameSetup Setup { get; set; }

    public string DataFolder { get; }

    /// <summary>The date at which the next play starts: where the last one ended, unless it is moved.</summary>
    public DateTimeOffset Now { get; set; } = new ManualClock().Now;

    /// <summary>A single launch from a fresh save.</summary>
    public static void Once(Action<GameDriver> play) => Once(new GameSetup(), play);

    /// <inheritdoc cref="Once(Action{GameDriver})"/>
    public static void Once(GameSetup setup, Action<GameDriver> play)
    {
        using var sandbox = new Sandbox(setup);
        sandbox.Play(play);
    }

    /// <exception cref="PlayException">The play threw, or the game logged an error.</exception>
    public void Play(Action<GameDriver> play) => Launch(play);

    /// <inheritdoc cref="Play"/>
    public T Play<T>(Func<GameDriver, T> play) => Launch(play).Deserialize<T>(PlayJob.Format)!;

    public void Dispose() => _scratch.Delete(recursive: true);

    private JsonElement Launch(Delegate play)
    {
        var outcome = PlayJob.For(play, Setup, DataFolder, Now).RunApart(_scratch.FullName);
        Now = outcome.Now;
        Setup = Setup with { Preferences = [] };
        return outcome.Failure is null ? outcome.Result : throw new PlayException(outcome.Failure);
    }
}
