using System.Numerics;
using Huck.Game.Field;

namespace Huck.Game.Core;

/// <summary>
/// Where an opponent will stand a little while from now, by playing its movement forward frame by frame: a
/// side-stepper shuffles and turns by its own rule, a runner heads for its target until it is close enough
/// to dive, anyone else stays put. Good enough for a player to aim by; it does not know about pushes.
/// </summary>
public static class DefenderForecast
{
    private const float Frame = 1f / 60f;
    private const int MostFrames = 180;

    /// <param name="seconds">How far ahead, in game seconds.</param>
    /// <param name="releaseSeconds">When the disc leaves the hand (a keeper slows down after the kick).</param>
    public static Vector3 Position(Stickman character, GameData data, float seconds, float releaseSeconds)
    {
        var position = character.Transform.Position;
        if (character.isDiving)
        {
            return position;
        }

        var frames = Math.Min(MostFrames, (int)(seconds / Frame));
        if (character.IsSideStepping)
        {
            return SideStep(character, data, position, frames, releaseSeconds);
        }

        if (character.isRunning && character.runToTarget is { } target && !target.SceneObject.IsDestroyed)
        {
            var toTarget = new Vector3(target.Position.X - position.X, 0f, target.Position.Z - position.Z);
            var travel = Math.Min(character.RunSpeed * frames * Frame, Math.Max(0f, toTarget.Length() - character.deffenceRadius));
            return toTarget.LengthSquared() > 1e-8f ? position + Vector3.Normalize(toTarget) * travel : position;
        }

        return position;
    }

    private static Vector3 SideStep(Stickman character, GameData data, Vector3 position, int frames, float releaseSeconds)
    {
        var start = character.SideStepStart;
        float? kickX = character.isGoalKeeperFollowKickPoint ? data.FootballGoal?.KickPoint?.Position.X : null;
        var right = character.SideStepMovingRight;
        var hold = character.IsSideStepPaused ? PauseFrames(data) : 0;
        var x = position.X;
        for (var f = 0; f < frames; f++)
        {
            if (hold > 0)
            {
                hold--;
                continue;
            }

            var speed = character.isGoalKeeper && f * Frame >= releaseSeconds ? data.goalKeeperSideStepSpeedAfterKick : character.SideStepSpeed;
            x += (right ? 1f : -1f) * speed * Frame;
            if (SideStepRule.TurnsAt(x, right, start.X, kickX, MathF.Abs(x - start.X), character.SideStepTurnDistance))
            {
                right = !right;
                hold = PauseFrames(data);
            }
        }

        return new Vector3(x, position.Y, position.Z);
    }

    private static int PauseFrames(GameData data) => (int)MathF.Ceiling(data.opponentSideStepPause / Frame) + 1;
}
