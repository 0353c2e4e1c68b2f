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
}

/// <summary>One spoiled copy of a played save, and what the game must make of it.</summary>
public sealed record SpoilCase(Harm Harm, string Target = "", Spoil How = Spoil.Garbage, int Days = 0)
{
    public string Name => Harm switch
    {
        Harm.File or Harm.Key => $"{Harm.ToString().ToLowerInvariant()}:{Target}:{How.ToString().ToLowerInvariant()}",
        Harm.Clock => FormattableString.Invariant($"clock:{Days:+0;-0}d"),
        Harm.ClockRunning => FormattableString.Invariant($"clock:{Days:+0;-0}d:running"),
        _ => "disk:full",
    };

    /// <summary>Every case for a played folder: each stored file and each preference spoiled each way, then the clock and the disk.</summary>
    public static List<SpoilCase> All(string played)
    {
        Spoil[] ways = Enum.GetValues<Spoil>();
        List<SpoilCase> cases = [];
        cases.AddRange(Spoiler.StoredFiles(played).SelectMany(file => ways.Select(how => new SpoilCase(Harm.File, file, how))));
        cases.AddRange(Spoiler.PreferenceKeys(played).SelectMany(key => ways.Select(how => new SpoilCase(Harm.Key, key, how))));
        cases.AddRange(((Harm[])[Harm.Clock, Harm.ClockRunning]).SelectMany(harm => ((int[])[365, -365]).Select(days => new SpoilCase(harm, Days: days))));
        cases.Add(new SpoilCase(Harm.FullDisk));
        return cases;
    }

    /// <summary>Seeds the garbage, the same for the same case on every run.</summary>
    public int Seed => Name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter));

    /// <summary>Whether spoiling this case may cost the level reached.</summary>
    public bool MayLoseLevel => Harm is Harm.File && Target == Spoiler.PreferencesFile || Harm is Harm.Key && Target == "level";

    /// <summary>Whether spoiling this case may cost the gem balance, which the player's save keeps.</summary>
    public bool MayLoseGems => Harm is Harm.File && Target == Spoiler.PreferencesFile || Harm is Harm.Key && Target == "player";
}
