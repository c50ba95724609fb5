/*
 * Lays a line along the disc's outward arc once in Start, then shifts the line's texture offset
 * each frame so the dashes move while the points stay put. Without a LineRenderer on the object
 * both steps do nothing.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Desktop.Demo;

/// <summary>Draws the disc's loop as a dashed line whose dashes run along it.</summary>
public sealed class DashScroller : Component
{
    private const int Points = 64;
    private LineRenderer? line;
    private DemoDisc? disc;

    public float ScrollPerSecond { get; init; } = -1.5f;

    public required DemoDisc Disc { get; init; }

    protected override void Start()
    {
        line = GetComponent<LineRenderer>();
        disc = Disc;
        if (line is null)
        {
            return;
        }

        line.PositionCount = Points;
        for (var i = 0; i < Points; i++)
        {
            // Dividing by the 63 gaps makes the last share 0.5, where PointAt starts the way back
            // at Arc[3], the far end of the outward arc.
            line.SetPosition(i, disc.PointAt(i / (float)(Points - 1) * 0.5f));
        }
    }

    protected override void Update()
    {
        if (line is not null)
        {
            line.Material.MainTextureOffset += new Vector2(ScrollPerSecond * Scene.Clock.DeltaTime, 0f);
        }
    }
}
