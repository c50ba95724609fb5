using System.Numerics;
using Huck.Engine.Core;
using EngineCamera = Huck.Engine.Rendering.Camera;

namespace Huck.Desktop.Rendering;

/// <summary>
/// What the camera can see, in game axes, for skipping meshes out of view before they reach raylib. A
/// software renderer shades every vertex sent to it, so a crowd mostly beside the portrait view would
/// otherwise cost its full price.
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Vector3 position;
    private readonly Vector3 forward;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly float near;
    private readonly float far;
    private readonly Vector2 side;
    private readonly Vector2 top;

    private readonly float focalPixels;

    /// <param name="pictureHeight">The height in pixels of the picture drawn, for sizes on the screen.</param>
    public ViewVolume(EngineCamera camera, float aspect, int pictureHeight)
    {
        var t = camera.Transform;
        position = t.Position;
        forward = t.Forward;
        right = t.Right;
        up = t.Up;
        near = camera.NearClip;
        far = camera.FarClip;
        var tanV = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var halfV = MathF.Atan(tanV);
        var halfH = MathF.Atan(tanV * aspect);
        focalPixels = 0.5f * pictureHeight / tanV;
        side = new Vector2(MathF.Cos(halfH), MathF.Sin(halfH));
        top = new Vector2(MathF.Cos(halfV), MathF.Sin(halfV));
    }

    /// <summary>False only when the sphere lies wholly outside the view.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        var d = centre - position;
        var z = Vector3.Dot(d, forward);
        if (z < near - radius || z > far + radius)
        {
            return false;
        }

        var x = MathF.Abs(Vector3.Dot(d, right));
        var y = MathF.Abs(Vector3.Dot(d, up));
        return x * side.X - z * side.Y <= radius && y * top.X - z * top.Y <= radius;
    }

    /// <summary>How many pixels across a bounding sphere spans at most, when in front of the camera.</summary>
    public float ScreenDiameter(Vector3 centre, float radius)
    {
        var z = Vector3.Dot(centre - position, forward);
        return z <= radius ? float.PositiveInfinity : 2f * radius * focalPixels / (z - radius);
    }

    /// <summary>The bounding sphere of a mesh drawn with this world matrix.</summary>
    public static (Vector3 Centre, float Radius) Bounds(Huck.Engine.Rendering.Mesh mesh, in Matrix4x4 world)
    {
        var centre = Vector3.Transform(mesh.BoundsCenter, world);
        var scale = MathF.Sqrt(MathF.Max(
            MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(), new Vector3(world.M21, world.M22, world.M23).LengthSquared()),
            new Vector3(world.M31, world.M32, world.M33).LengthSquared()));
        return (centre, mesh.BoundsRadius * scale);
    }
}
