namespace Drevik.Tools.Spoiling;

/// <summary>What one case did to the player's folder or calendar.</summary>
public enum Harm
{
    /// <summary>A stored file spoiled: <see cref="SpoilCase.Target"/> is its name.</summary>
    File,

    /// <summary>A preference spoiled: <see cref="SpoilCase.Target"/> is its key.</summary>
    Key,

    /// <summary>The calendar moved by <see cref="SpoilCase.Days"/> between two runs.</summary>
    Clock,

    /// <summary>The calendar moved by <see cref="SpoilCase.Days"/> while the game runs, a moment after its start.</summary>
    ClockRunning,

    /// <summary>The folder on a disk with no room left.</summary>
    FullDisk,

    /// <summary>Something other than a file planted under a stored file's name: a pipe, a link out of the folder, a folder.</summary>
    Plant,

    /// <summary>The preferences' table made to refuse every write, or to hold a row without a key.</summary>
    Table,

    /// <summary>A configuration whose energy settings are far out of range: the start must be refused in one line.</summary>
    Config,

    /// <summary>Energy on and the calendar put back a year, then two launches an hour apart: the tank must refill between them.</summary>
    ClockBackTwice,
}

/// <summary>One spoiled copy of a played save, and what the game must make of it.</summary>
public sealed record SpoilCase(Harm Harm, string Target = "", Spoil How = Spoil.Garbage, int Days = 0)
{
    public string Name => Harm switch
    {
        Harm.File or Harm.Key or Harm.Plant or Harm.Table => $"{Harm.ToString().ToLowerInvariant()}:{Target}:{How.ToString().ToLowerInvariant()}",
        Harm.Config => "config:energy",
        Harm.ClockBackTwice => FormattableString.Invariant($"clock:{Days:+0;-0}d:twice"),
        Harm.Clock => FormattableString.Invariant($"clock:{Days:+0;-0}d"),
        Harm.ClockRunning => FormattableString.Invariant($"clock:{Days:+0;-0}d:running"),
        _ => "disk:full",
    };

    /// <summary>The stored files under whose names something else is planted; the missing ones too, as the game may create them.</summary>
    private static readonly string[] PlantedFiles = [Spoiler.PreferencesFile, "player.data", "secrets.json", "analytics.jsonl"];

    /// <summary>The stored counts that have a highest value, set to numbers beyond any that the game writes.</summary>
    private static readonly string[] CountedKeys = ["level", "attack", "defense", "raidAttack"];

    /// <summary>
    /// Every case for a played folder: each stored file and each preference spoiled each way, numbers out of range, things
    /// planted in the files' places, a table that refuses writes, then the clock, the configuration and the disk.
    /// </summary>
    public static List<SpoilCase> All(string played)
    {
        Spoil[] ways = [Spoil.Truncated, Spoil.Emptied, Spoil.Garbage];
        string[] keys = Spoiler.PreferenceKeys(played);
        List<SpoilCase> cases = [];
        cases.AddRange(Spoiler.StoredFiles(played).SelectMany(file => ways.Select(how => new SpoilCase(Harm.File, file, how))));
        cases.AddRange(keys.SelectMany(key => ways.Select(how => new SpoilCase(Harm.Key, key, how))));
        cases.AddRange(CountedKeys.Select(key => new SpoilCase(Harm.Key, key, Spoil.Widest)));
        cases.Add(new SpoilCase(Harm.Key, "level", Spoil.Wider));
        cases.AddRange(keys.Where(key => key == "player").Select(key => new SpoilCase(Harm.Key, key, Spoil.WrongKind)));
        cases.AddRange(Spoiler.StoredFiles(played).Where(file => file == "player.data").Select(file => new SpoilCase(Harm.File, file, Spoil.Widest)));
        cases.AddRange(((Spoil[])[Spoil.Trigger, Spoil.View, Spoil.NullKey]).Select(how => new SpoilCase(Harm.Table, Spoiler.PreferencesFile, how)));
        cases.AddRange(PlantedFiles.SelectMany(file => ((Spoil[])[Spoil.Pipe, Spoil.Link, Spoil.Folder]).Select(how => new SpoilCase(Harm.Plant, file, how))));
        cases.AddRange(((Harm[])[Harm.Clock, Harm.ClockRunning]).SelectMany(harm => ((int[])[365, -365]).Select(days => new SpoilCase(harm, Days: days))));
        cases.Add(new SpoilCase(Harm.ClockBackTwice, Days: -365));
        cases.Add(new SpoilCase(Harm.Config));
        cases.Add(new SpoilCase(Harm.FullDisk));
        return cases;
    }

    /// <summary>Seeds the garbage, the same for the same case on every run.</summary>
    public int Seed => Name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter));

    /// <summary>Whether spoiling this case may cost the level reached.</summary>
    public bool MayLoseLevel => Harm is Harm.File && Target == Spoiler.PreferencesFile && How is not Spoil.Widest || Harm is Harm.Key && Target == "level";

    /// <summary>Whether spoiling this case may cost the gem balance, which the player's save keeps.</summary>
    public bool MayLoseGems => Harm is Harm.File && Target == Spoiler.PreferencesFile || Harm is Harm.Key && Target == "player";
}
