namespace Drevik.Engine;

/// <summary>Everything the engine takes from the outside world. Two runs with equal hosts and equal input are equal.</summary>
public sealed record Host
{
    /// <summary>The player's folder; with none, nothing is written to disk.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Dice"/> and every generator made from it.</summary>
    public int Seed { get; init; }

    public bool IsDebugBuild { get; init; }
}
