using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Game.Field;

/// <summary>
/// One fan in the stands. It has no per-frame moment of its own, and its celebration lives in its tribune,
/// which answers for it here: a seated crowd costs nothing, and a bouncing one is moved only when a frame is
/// drawn. A jump is its own ballistic hop (there are hundreds of fans, and none of them needs to touch
/// anything), and a new look swaps the shared mesh and material of its renderer in place. A fan outside any
/// tribune has nobody to move it, so it stays in its seat.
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

    private Tribune? stand;
    private int seat;

    public FanMotion Motion => Stand?.MotionOf(seat) ?? FanMotion.Seated;

    public float VerticalVelocity => Stand?.VelocityOf(seat) ?? 0f;

    /// <summary>How far above its seat the fan's bounce has it now, drawn or not.</summary>
    public float Height => Stand?.HeightOf(seat) ?? 0f;

    /// <summary>How many looks there are to wear: every body in every material.</summary>
    public int LookCount => capsules.Count * crowdMaterials.Count;

    /// <summary>The look worn now, an index below <see cref="LookCount"/>; -1 before the first.</summary>
    public int Look { get; private set; } = -1;

    /// <summary>The fan's tribune, which gives it its seat as it gathers its fans.</summary>
    private Tribune? Stand
    {
        get
        {
            if (stand is null)
            {
                SceneObject.GetComponentInParent<Tribune>()?.Gather();
            }

            return stand;
        }
    }

    public void StartJumping()
    {
        var styles = Math.Min(jumpPower.Length, jumpDelay.Length);
        if (styles == 0)
        {
            return;
        }

        // A fan jumping already sits down first, so every start waits for its first jump from the seat.
        choosedIndex = Scene.Random.Range(0, styles);
        Stand?.WaitToJump(seat, Scene.Clock.RealTime + jumpDelay[choosedIndex], jumpPower[choosedIndex]);
    }

    public void Jump() => Stand?.Jump(seat, jumpPower[choosedIndex]);

    public void ResetFan()
    {
        Stand?.Seat(seat);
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

    /// <summary>The tribune keeps this fan's motion at this index of its arrays.</summary>
    internal void TakeSeat(Tribune tribune, int index)
    {
        stand = tribune;
        seat = index;
    }

    protected override void Awake()
    {
        humanBody ??= GetComponent<MeshRenderer>();
        startPosition = Transform.LocalPosition;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
