namespace Drevik.Game.Core.Config;

/// <summary>
/// A group of switches that can be tuned without a release. The class name is its key in the configuration files, and its
/// field initialisers hold wherever those are silent.
/// </summary>
public interface IRemoteRecord
{
    /// <summary>Why the values read make no sense together, in a few words; null when they do. Asked once all files are read.</summary>
    string? Problem() => null;
}
