using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Game.Field;

/// <summary>
/// A stand full of fans, and the keeper of their celebration. Nothing in the game reads where a fan is, so
/// their motion lives here, in one array per quantity, and costs a frame only when a first jump falls due;
/// the bounce is a function of time, worked out and put on the fans' transforms only when a frame is drawn.
/// Its fans are the active ones below it, gathered on first use.
/// </summary>
public sealed class Tribune : Component, IDrawPreparer
{
    private readonly List<Fan> fans = new();
    private bool gathered;
    private FanMotion[] motions = Array.Empty<FanMotion>();
    private double[] firstJumpAt = Array.Empty<double>();
    private int[] startFrames = Array.Empty<int>();
    private double[] jumpStarts = Array.Empty<double>();
    private float[] powers = Array.Empty<float>();
    private float[] drawnHeights = Array.Empty<float>();
    private int waitingFans;

    // The soonest first jump among the waiting fans: until then a frame looks at none of them.
    private double earliestFirstJump = double.PositiveInfinity;
    private bool seatsToDraw;

    /// <summary>Fans of this tribune bouncing now; none while they sit or wait for their first jump.</summary>
    public int BouncingFans { get; private set; }

    public IReadOnlyList<Fan> Fans
    {
        get
        {
            Gather();
            return fans;
        }
    }

    private float Gravity => Scene.Physics.World.Gravity.Y;

    public void StartFansJumping()
    {
        var all = Fans;
        for (var i = 0; i < all.Count; i++)
        {
            all[i].StartJumping();
        }
    }

    public void ResetFans()
    {
        var all = Fans;
        for (var i = 0; i < all.Count; i++)
        {
            all[i].ResetFan();
        }
    }

    /// <summary>Puts each fan whose height changed since the last drawn frame where its bounce has it now.</summary>
    public void PrepareForDrawing()
    {
        if (BouncingFans == 0 && !seatsToDraw)
        {
            return;
        }

        seatsToDraw = false;
        var now = Scene.Clock.Time;
        var gravity = Gravity;
        for (var i = 0; i < fans.Count; i++)
        {
            var height = motions[i] == FanMotion.Bouncing ? FanBounce.Height(powers[i], gravity, now - jumpStarts[i]) : 0f;
            if (height == drawnHeights[i])
            {
                continue;
            }

            drawnHeights[i] = height;
            var fan = fans[i];
            fan.Transform.LocalPosition = fan.startPosition + new Vector3(0f, height, 0f);
        }
    }

    /// <summary>Finds the fans below and gives each its seat in the arrays, once.</summary>
    internal void Gather()
    {
        if (gathered)
        {
            return;
        }

        gathered = true;
        SceneObject.GetComponentsInChildren(fans);
        var count = fans.Count;
        motions = new FanMotion[count];
        firstJumpAt = new double[count];
        startFrames = new int[count];
        jumpStarts = new double[count];
        powers = new float[count];
        drawnHeights = new float[count];
        for (var i = 0; i < count; i++)
        {
            fans[i].TakeSeat(this, i);
        }
    }

    internal FanMotion MotionOf(int seat) => motions[seat];

    internal float HeightOf(int seat) =>
        motions[seat] == FanMotion.Bouncing ? FanBounce.Height(powers[seat], Gravity, Scene.Clock.Time - jumpStarts[seat]) : 0f;

    internal float VelocityOf(int seat) =>
        motions[seat] == FanMotion.Bouncing ? FanBounce.Velocity(powers[seat], Gravity, Scene.Clock.Time - jumpStarts[seat]) : 0f;

    /// <summary>Seats the fan; the next drawn frame shows it there.</summary>
    internal void Seat(int seat)
    {
        SetMotion(seat, FanMotion.Seated);
        seatsToDraw = true;
    }

    /// <summary>Seats the fan to wait for its first jump, at a real time and not before the frame after this one.</summary>
    internal void WaitToJump(int seat, double realTime, float power)
    {
        Seat(seat);
        SetMotion(seat, FanMotion.Waiting);
        firstJumpAt[seat] = realTime;
        earliestFirstJump = Math.Min(earliestFirstJump, realTime);
        startFrames[seat] = Scene.Clock.FrameCount;
        powers[seat] = power;
    }

    /// <summary>Takes off now, in scaled time, and hops at this power from then on.</summary>
    internal void Jump(int seat, float power)
    {
        SetMotion(seat, FanMotion.Bouncing);
        powers[seat] = power;
        jumpStarts[seat] = Scene.Clock.Time;
    }

    protected override void Update()
    {
        var clock = Scene.Clock;
        if (waitingFans == 0 || clock.RealTime < earliestFirstJump)
        {
            return;
        }

        var earliest = double.PositiveInfinity;
        for (var i = 0; i < motions.Length; i++)
        {
            if (motions[i] != FanMotion.Waiting)
            {
                continue;
            }

            if (clock.FrameCount > startFrames[i] && clock.RealTime >= firstJumpAt[i])
            {
                Jump(i, powers[i]);
            }
            else
            {
                earliest = Math.Min(earliest, firstJumpAt[i]);
            }
        }

        earliestFirstJump = earliest;
    }

    private void SetMotion(int seat, FanMotion motion)
    {
        var was = motions[seat];
        waitingFans += (motion == FanMotion.Waiting ? 1 : 0) - (was == FanMotion.Waiting ? 1 : 0);
        BouncingFans += (motion == FanMotion.Bouncing ? 1 : 0) - (was == FanMotion.Bouncing ? 1 : 0);
        motions[seat] = motion;
    }
}
