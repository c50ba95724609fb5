using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Desktop.Demo;

/// <summary>Flies its object round a closed curve of two Bezier arcs over the field, spinning, forever.</summary>
public sealed class DemoDisc : Component
{
    private float time;

    public Vector3[] Arc { get; init; } = Array.Empty<Vector3>();

    public float LapSeconds { get; init; } = 4f;

    public float SpinDegreesPerSecond { get; init; } = 900f;

    /// <summary>The point of the loop at a share of a lap in [0, 1): out along the first arc, back along the mirrored one.</summary>
    public Vector3 PointAt(float lapShare)
    {
        var half = lapShare < 0.5f;
        var t = half ? lapShare * 2f : (lapShare - 0.5f) * 2f;
        var p0 = half ? Arc[0] : Arc[3];
        var p3 = half ? Arc[3] : Arc[0];
        var p1 = half ? Arc[1] : Mirror(Arc[2]);
        var p2 = half ? Arc[2] : Mirror(Arc[1]);
        return Vectors.CubicBezier(p0, p1, p2, p3, t);
    }

    protected override void Update()
    {
        time = (time + Scene.Clock.DeltaTime) % LapSeconds;
        Transform.Position = PointAt(time / LapSeconds);
        Transform.Rotate(new Vector3(0f, SpinDegreesPerSecond * Scene.Clock.DeltaTime, 0f), Space.Self);
    }

    private static Vector3 Mirror(Vector3 p) => new(-p.X, p.Y, p.Z);
}
