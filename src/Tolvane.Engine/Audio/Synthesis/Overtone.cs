namespace Tolvane.Engine;

/// <summary>One ingredient of a timbre: a sine, or a band of noise, that dies away.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
/// <param name="NoiseWidth">The band's width as a share of its frequency; 0 is a pure sine.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay, float NoiseWidth = 0);
