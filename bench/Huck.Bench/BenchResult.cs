namespace Huck.Bench;

/// <summary>One row of the results table: what was measured, the figure, and the target it is held to.</summary>
public sealed record BenchResult(string Measure, string Value, string Target, bool? Met);
