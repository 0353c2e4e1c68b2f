namespace Drevik.Content.Sounds.Synthesis;

/// <summary>One sine wave of a <see cref="Timbre"/>.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay);
