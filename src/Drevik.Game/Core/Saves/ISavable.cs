namespace Drevik.Game.Core.Saves;

/// <summary>A service whose record is saved.</summary>
public interface ISavable
{
    /// <summary>Raised after every change of the record.</summary>
    event Action? OnChanged;

    Save Save { get; }
}
