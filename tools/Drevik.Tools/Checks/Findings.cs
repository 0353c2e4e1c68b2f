namespace Drevik.Tools.Checks;

/// <summary>What an audit found wrong, and how much it looked at.</summary>
internal sealed record Findings(List<string> Problems, int Templates = 0, int Screens = 0);
