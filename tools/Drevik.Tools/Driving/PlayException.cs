namespace Drevik.Tools.Driving;

/// <summary>The driven game did not do what was expected of it.</summary>
public sealed class PlayException(string message) : Exception(message);
