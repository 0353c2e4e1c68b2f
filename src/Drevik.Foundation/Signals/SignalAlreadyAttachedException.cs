namespace Drevik.Foundation.Signals;

/// <summary>An owner tried to attach a second handler to one signal.</summary>
public sealed class SignalAlreadyAttachedException : Exception;
