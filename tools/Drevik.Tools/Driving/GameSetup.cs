namespace Drevik.Tools.Driving;

/// <summary>The circumstances in which a driven game starts.</summary>
public sealed record GameSetup
{
    /// <summary>All content at hand but no scene loaded, to look at one piece by itself.</summary>
    public static GameSetup Bare => new() { Boots = false };

    public bool Boots { get; init; } = true;

    /// <summary>Laid over the default configuration: a shipped one by name ("original"), a file's path, or JSON text.</summary>
    public string[] Configs { get; init; } = [];

    /// <summary>Whole-number preferences that are stored before the first start.</summary>
    public Dictionary<string, int> Preferences { get; init; } = [];

    /// <summary>The device's language tag.</summary>
    public string Locale { get; init; } = "en-US";

    public int Seed { get; init; } = 1;
}
