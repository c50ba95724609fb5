using System.Numerics;
using Huck.Game.Core;
using Huck.Game.Field;

namespace Huck.Game.Autoplay;

/// <summary>
/// Where an opponent will stand a little while from now, by playing its movement forward frame by frame: a
/// side-stepper shuffles and turns by its own rule, a runner heads for its target until it is close enough
/// to dive, anyone else stays put. Good enough for a player to aim by; it does not know about pushes.
/// </summary>
/// <remarks>
/// Made for one look along an aim, whose moments only come later and later: each <see cref="At"/> goes on
/// from the frame the last one reached instead of replaying the shuffle from now, which made trying every
/// aim cost the square of the line's length. Asking for an earlier moment replays from now.
/// </remarks>
public struct DefenderForecast
{
    private const float Frame = 1f / 60f;
    private const int MostFrames = 180;

    private readonly Stickman character;
    private readonly GameData data;
    private readonly float releaseSeconds;
    private readonly Vector3 position;
    private readonly float? kickX;
    private int frame;
    private float x;
    private bool right;
    private int hold;

    /// <param name="releaseSeconds">When the disc leaves the hand (a keeper slows down after the kick).</param>
    public DefenderForecast(Stickman character, GameData data, float releaseSeconds)
    {
        this.character = character;
        this.data = data;
        this.releaseSeconds = releaseSeconds;
        position = character.Transform.Position;
        kickX = character.isGoalKeeperFollowKickPoint ? data.FootballGoal?.KickPoint?.Position.X : null;
        Restart();
    }

    /// <param name="seconds">How far ahead, in game seconds.</param>
    public Vector3 At(float seconds)
    {
        if (character.isDiving)
        {
            return position;
        }

        var frames = Math.Min(MostFrames, (int)(seconds / Frame));
        if (character.SideStepMove.IsRunning)
        {
            return SideStep(frames);
        }

        if (character.isRunning && character.runToTarget is { } target && !target.SceneObject.IsDestroyed)
        {
            var toTarget = new Vector3(target.Position.X - position.X, 0f, target.Position.Z - position.Z);
            var travel = Math.Min(character.RunSpeed * frames * Frame, Math.Max(0f, toTarget.Length() - character.deffenceRadius));
            return toTarget.LengthSquared() > 1e-8f ? position + Vector3.Normalize(toTarget) * travel : position;
        }

        return position;
    }

    private Vector3 SideStep(int frames)
    {
        if (frames < frame)
        {
            Restart();
        }

        var start = character.SideStepMove.StartPoint;
        for (; frame < frames; frame++)
        {
            if (hold > 0)
            {
                hold--;
                continue;
            }

            var speed = character.isGoalKeeper && frame * Frame >= releaseSeconds ? data.goalKeeperSideStepSpeedAfterKick : character.SideStepSpeed;
            x += (right ? 1f : -1f) * speed * Frame;
            if (SideStepRule.TurnsAt(x, right, start.X, kickX, MathF.Abs(x - start.X), character.SideStepTurnDistance))
            {
                right = !right;
                hold = PauseFrames();
            }
        }

        return new Vector3(x, position.Y, position.Z);
    }

    private void Restart()
    {
        frame = 0;
        x = position.X;
        right = character.SideStepMove.MovingRight;
        hold = character.SideStepMove.IsHolding ? PauseFrames() : 0;
    }

    private readonly int PauseFrames() => (int)MathF.Ceiling(data.opponentSideStepPause / Frame) + 1;
}
