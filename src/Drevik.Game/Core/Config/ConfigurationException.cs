namespace Drevik.Game.Core.Config;

/// <summary>A configuration file that cannot be used. The message is one line, written for the player.</summary>
public sealed class ConfigurationException(string file, string problem) : IOException($"Configuration file {file}: {problem}");
