namespace Huck.Bench;

/// <summary>
/// What one window process measured: its window, its frames, its resident memory after them, and for the
/// game's frames what the frames of play allocated.
/// </summary>
public sealed record WindowRun(WindowFacts Window, FrameTimes Frames, long ResidentBytes, PlayAllocation? Allocation = null);
