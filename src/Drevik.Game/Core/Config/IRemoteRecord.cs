namespace Drevik.Game.Core.Config;

/// <summary>
/// A group of switches that can be tuned without a release. The class name is its key in the configuration files, and its
/// field initialisers hold wherever those are silent.
/// </summary>
public interface IRemoteRecord;
