namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>A step of a frame: the type that tags it (none for the root), its work, and its own steps.</summary>
public record struct LoopSystem(Type? Type, Action? Update = null, LoopSystem[]? SubSystems = null);
