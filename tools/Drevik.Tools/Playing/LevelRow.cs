namespace Drevik.Tools.Playing;

/// <summary>How one level went for the bot.</summary>
/// <param name="Level">The level's number, from 1.</param>
/// <param name="Tries">Starts of the level, the winning one included.</param>
/// <param name="Stuck">Neither won nor lost in the time allowed, or the way to the next level was not found.</param>
/// <param name="Seconds">Game time from the level's first start to the next level's.</param>
public sealed record LevelRow(int Level, bool Won, int Tries, bool Stuck, float Seconds)
{
    /// <summary>Of the raid that ended a won level: the buildings destroyed of those there were, the knights that struck, the rival's level.</summary>
    public string Buildings { get; init; } = "";

    /// <summary>The stars of the raid that ended a won level, or -1 where the level ended without a raid.</summary>
    public int Stars { get; init; } = -1;

    /// <summary>What the bot held, after its spending, when the next level was ready: coins, gems and knights.</summary>
    public string Purse { get; init; } = "";

    /// <summary>What the bot bought on the way from this level to the next.</summary>
    public int Bought { get; init; }

    /// <summary>The middle section the level was built of, where the row is of a survival run, whose sections are drawn.</summary>
    public string Section { get; init; } = "";

    public override string ToString() => FormattableString.Invariant(
        $"level={Level} won={Won.ToString().ToLowerInvariant()} tries={Tries} stuck={Stuck.ToString().ToLowerInvariant()} seconds={Seconds:0.0} stars={Stars} bought={Bought} purse={Purse} buildings={Buildings}{(Section == "" ? "" : $" section={Section}")}");
}
