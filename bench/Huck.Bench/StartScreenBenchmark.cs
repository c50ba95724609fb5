using Huck.Game.Core;

namespace Huck.Bench;

/// <summary>
/// Frames of the start screen of a match level with nobody touching it: the camera that sees the whole
/// stadium, both stands full, the field, the goal and every defender of the level, under the start screen's UI.
/// </summary>
public static class StartScreenBenchmark
{
    public static WindowRun Measure(WindowSize size)
    {
        var cheats = new CheatSettings { cheatsEnabled = true, cheatInLevel = true, level = StartScreenFrames.MatchLevel };
        return StartScreenFrames.Measure(size, cheats, _ => { });
    }
}
