namespace Drevik.Game.Core.Saves;

/// <summary>A record that the save manager keeps as JSON.</summary>
public abstract class Save
{
    /// <summary>Whether the game can run on what was read into this record.</summary>
    internal abstract bool IsSound();
}
