namespace Huck.Bench;

/// <summary>The window a row was measured in, as GL and the window system made it, not as it was asked for.</summary>
public sealed record WindowFacts(WindowSize Asked, WindowSize Got, int Samples, string Renderer)
{
    /// <summary>"540x960, 4 samples", or with what the screen cut the window down to.</summary>
    public string Describe() =>
        Got == Asked
            ? $"{Asked}, {Samples} samples"
            : $"{Asked} asked, only {Got} got (the screen is smaller), {Samples} samples";
}
