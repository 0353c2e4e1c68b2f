namespace Drevik.Journey.Tests.Desktop;

/// <summary>
/// The tests that run the real game in a window take turns: each draws with a software renderer, and several at once
/// would starve one another of the processor until their waits ran out.
/// </summary>
[CollectionDefinition(Name)]
public sealed class RealWindows
{
    public const string Name = "Real windows";
}
