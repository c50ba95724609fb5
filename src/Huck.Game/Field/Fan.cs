using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>
/// One fan in the stands. It has no per-frame moment of its own, so a seated crowd costs nothing: once it
/// starts jumping, its tribune moves it each frame. A jump is its own ballistic hop (there are hundreds of
/// fans, and none of them needs to touch anything), and a new look swaps the shared mesh and material of its
/// renderer in place.
/// </summary>
public sealed class Fan : Component
{
    /// <summary>Upward speed of each jump style, in units per second.</summary>
    public float[] jumpPower = { 5, 10, 7, 3, 12 };

    /// <summary>Real seconds before each style's first jump, so slow motion never holds the crowd back; one per style at least.</summary>
    public float[] jumpDelay = { 0, 0.5f, 1, 0.25f, 2 };

    /// <summary>The bodies a fan may wear, shared by the whole crowd.</summary>
    public IReadOnlyList<Mesh> capsules = Array.Empty<Mesh>();

    /// <summary>The crowd's shared shirt materials; a colour theme repaints them.</summary>
    public IReadOnlyList<Material> crowdMaterials = Array.Empty<Material>();

    /// <summary>The renderer that shows the fan's body.</summary>
    public MeshRenderer? humanBody;

    /// <summary>The jump style drawn at the last start of jumping.</summary>
    public int choosedIndex;

    /// <summary>The fan's seat, where it sits and lands, in its stand's space.</summary>
    public Vector3 startPosition;

    private double firstJumpAt;
    private int startFrame;
    private float height;

    public FanMotion Motion { get; private set; }

    public float VerticalVelocity { get; private set; }

    /// <summary>How many looks there are to wear: every body in every material.</summary>
    public int LookCount => capsules.Count * crowdMaterials.Count;

    /// <summary>The look worn now, an index below <see cref="LookCount"/>; -1 before the first.</summary>
    public int Look { get; private set; } = -1;

    public void StartJumping()
    {
        var styles = Math.Min(jumpPower.Length, jumpDelay.Length);
        if (styles == 0)
        {
            return;
        }

        // A fan jumping already sits down first, so every start waits for its first jump from the seat.
        choosedIndex = Scene.Random.Range(0, styles);
        Sit();
        firstJumpAt = Scene.Clock.RealTime + jumpDelay[choosedIndex];
        startFrame = Scene.Clock.FrameCount;
        Motion = FanMotion.Waiting;
        SceneObject.GetComponentInParent<Tribune>()?.KeepFansMoving();
    }

    public void Jump()
    {
        Motion = FanMotion.Bouncing;
        VerticalVelocity = jumpPower[choosedIndex];
    }

    public void ResetFan()
    {
        Motion = FanMotion.Seated;
        Sit();
        SpawnCapsuleBody();
    }

    /// <summary>Puts on a different look from the one worn, drawn uniformly among the others, so a reset always shows.</summary>
    public void SpawnCapsuleBody()
    {
        var count = LookCount;
        if (count == 0)
        {
            return;
        }

        if (Look < 0 || count == 1)
        {
            Wear(Scene.Random.Range(0, count));
            return;
        }

        var next = Scene.Random.Range(0, count - 1);
        Wear(next >= Look ? next + 1 : next);
    }

    /// <summary>Wears one look: a body from <see cref="capsules"/> in a material from <see cref="crowdMaterials"/>.</summary>
    public void Wear(int newLook)
    {
        if (humanBody is null || (uint)newLook >= (uint)LookCount)
        {
            return;
        }

        Look = newLook;
        humanBody.Mesh = capsules[newLook / crowdMaterials.Count];
        humanBody.Material = crowdMaterials[newLook % crowdMaterials.Count];
    }

    /// <summary>One frame of the celebration; false while the fan is seated. The first jump waits in real time, the bounce in scaled time.</summary>
    internal bool Move(GameClock clock, float gravity)
    {
        switch (Motion)
        {
            case FanMotion.Seated:
                return false;
            case FanMotion.Waiting:
                if (clock.FrameCount > startFrame && clock.RealTime >= firstJumpAt)
                {
                    Jump();
                }

                return true;
        }

        var dt = clock.DeltaTime;
        height += VerticalVelocity * dt + 0.5f * gravity * dt * dt;
        VerticalVelocity += gravity * dt;
        if (VerticalVelocity < 0f && height <= 0f)
        {
            // Landing puts the fan back on its seat, so it never sinks into the tier between two frames.
            height = 0f;
            Jump();
        }

        Transform.LocalPosition = startPosition + new Vector3(0f, height, 0f);
        return true;
    }

    private void Sit()
    {
        VerticalVelocity = 0f;
        height = 0f;
        Transform.LocalPosition = startPosition;
    }

    protected override void Awake()
    {
        humanBody ??= GetComponent<MeshRenderer>();
        startPosition = Transform.LocalPosition;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
