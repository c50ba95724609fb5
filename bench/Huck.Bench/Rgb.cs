namespace Huck.Bench;

/// <summary>A colour of the benchmark's charts.</summary>
public readonly record struct Rgb(byte R, byte G, byte B);
