using Huck.Game.Core;
using Huck.Game.Field;

namespace Huck.Bench;

/// <summary>
/// Makes a played level as busy as it gets: every defender of the level at work from the start of the point
/// (not only those of the zone in play), the disc in full fever fire all the time, and the whole crowd
/// bouncing as after a won point (from 2 s into the point, when the latest first jump has come).
/// </summary>
public sealed class StressedLevel
{
    private readonly List<Opponent> opponents = new(64);
    private Level? stressedLevel;

    /// <summary>Called after each frame of the match.</summary>
    public void Apply(AutoplayedMatch match)
    {
        var data = match.Data;
        if (data.currentLevel is { IsDestroyed: false } level && data.isPlaying && level != stressedLevel)
        {
            stressedLevel = level;
            opponents.Clear();
            level.SceneObject.GetComponentsInChildren(opponents);
            foreach (var opponent in opponents)
            {
                opponent.Activate();
            }

            foreach (var tribune in data.Tribunes)
            {
                tribune.StartFansJumping();
            }
        }

        if (data.CurrentFrisbee is { IsDestroyed: false } disc)
        {
            disc.UpdateFever(1f);
        }
    }
}
