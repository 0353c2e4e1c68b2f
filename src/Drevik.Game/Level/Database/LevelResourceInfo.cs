namespace Drevik.Game.Level.Database;

/// <summary>What one level of a database is built from.</summary>
public sealed class LevelResourceInfo
{
    /// <summary>The middle section's template; empty means that the level has no entry of its own.</summary>
    public string resourcePath = "";

    /// <summary>The level also brings its own start area, of <see cref="startType"/>.</summary>
    public bool overrideInitialSection;

    /// <summary>The level of the opponent whose castle is raided after this level.</summary>
    public int RaidLevel = 1;

    public StartType startType = StartType.InitialSection20;
}
