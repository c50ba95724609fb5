using System.Numerics;
using Raylib_cs;
using EngineCamera = Huck.Engine.Rendering.Camera;

namespace Huck.Desktop.Rendering;

/// <summary>The main camera of this frame, in raylib's space, with what billboards need to face it.</summary>
public readonly struct ViewCamera
{
    public ViewCamera(EngineCamera camera, int width, int height)
    {
        var t = camera.Transform;
        Position = RaylibSpace.Position(t.Position);
        Forward = RaylibSpace.Direction(t.Forward);
        Up = RaylibSpace.Direction(t.Up);
        Right = RaylibSpace.Direction(t.Right);
        FieldOfView = camera.FieldOfView;
        Aspect = height > 0 ? (float)width / height : 1f;
        Near = Math.Max(1e-3f, camera.NearClip);
        Far = Math.Max(Near * 2f, camera.FarClip);
        Pitch = MathF.Asin(Math.Clamp(t.Forward.Y, -1f, 1f));
    }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Vector3 Up { get; }

    public Vector3 Right { get; }

    public float FieldOfView { get; }

    public float Aspect { get; }

    public float Near { get; }

    public float Far { get; }

    /// <summary>Radians above the horizon the camera looks (negative looking down).</summary>
    public float Pitch { get; }

    public Camera3D ToRaylib() => new(Position, Position + Forward, Up, FieldOfView, CameraProjection.Perspective);

    /// <summary>The perspective projection with this camera's clip planes, in raylib's matrix layout.</summary>
    public Matrix4x4 Projection()
    {
        var f = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        var depth = Far - Near;
        return new Matrix4x4(
            f / Aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, -(Far + Near) / depth, -2f * Far * Near / depth,
            0f, 0f, -1f, 0f);
    }
}
