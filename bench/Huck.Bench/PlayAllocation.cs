namespace Huck.Bench;

/// <summary>Bytes allocated per frame of play (a point until the shot is in), over this many such frames.</summary>
public sealed record PlayAllocation(double BytesPerFrame, int Frames);
