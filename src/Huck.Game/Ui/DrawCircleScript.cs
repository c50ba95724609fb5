using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Game.Ui;

/// <summary>Draws a flat circle round its object with the line renderer beside it (a defender's reach on the grass).</summary>
public sealed class DrawCircleScript : Component
{
    public const int PointCount = 101;

    private const float DegreesPerPoint = 360f / (PointCount - 1);

    public float lineWidth;
    public float radius;

    /// <summary>
    /// The circle in the object's own x-z plane, so it goes where the object goes; the last point lies on the
    /// first and closes it.
    /// </summary>
    public void DrawCircle(float width, float circleRadius)
    {
        if (GetComponent<LineRenderer>() is not { } line)
        {
            Scene.Log.Warning($"DrawCircleScript on '{SceneObject.Name}' has no line renderer to draw its circle with.");
            return;
        }

        line.UseWorldSpace = false;
        line.StartWidth = width;
        line.EndWidth = width;
        line.PositionCount = PointCount;
        for (var i = 0; i < PointCount; i++)
        {
            var angle = i * DegreesPerPoint * (MathF.PI / 180f);
            line.SetPosition(i, new Vector3(MathF.Sin(angle) * circleRadius, 0f, MathF.Cos(angle) * circleRadius));
        }
    }

    protected override void Start() => DrawCircle(lineWidth, radius);
}
