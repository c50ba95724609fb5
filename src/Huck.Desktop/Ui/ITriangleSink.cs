using System.Numerics;

namespace Huck.Desktop.Ui;

/// <summary>Takes the triangles of a shape as they are made, so one walk of a shape can paint them solid or textured.</summary>
internal interface ITriangleSink
{
    void Triangle(Vector2 a, Vector2 b, Vector2 c);
}
