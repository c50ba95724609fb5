using System.Numerics;
using Huck.Game.Field;

namespace Huck.Game.Tests.Field;

/// <summary>Where points land in the play camera's picture for a window of some pixels, as the renderer projects them.</summary>
public static class CameraView
{
    /// <summary>
    /// How far out a point lies: the larger of its distances from the picture's centre across and up, 1 at the
    /// picture's edge. Anything behind or at the camera counts as far outside.
    /// </summary>
    public static float Reach(GameCamera camera, Vector3 point, Vector2 screen)
    {
        var seen = Centred(camera, point, screen);
        return seen.Z < 0.5f ? float.PositiveInfinity : MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y));
    }

    /// <summary>Up the picture from its centre (1 at the top edge, -1 at the bottom) of a point in front of the camera.</summary>
    public static float Height(GameCamera camera, Vector3 point, Vector2 screen) => Centred(camera, point, screen).Y;

    /// <summary>Where the horizon straight ahead crosses the picture, up from its centre (1 at the top edge).</summary>
    public static float Horizon(GameCamera camera, Vector2 screen)
    {
        var ahead = Vector3.Normalize(camera.Transform.Forward with { Y = 0f });
        return Height(camera, camera.Transform.Position + ahead * 1000f, screen);
    }

    /// <summary>The compass heading of the view in degrees, positive to the right.</summary>
    public static float Yaw(GameCamera camera)
    {
        var forward = camera.Transform.Forward;
        return MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
    }

    // Across and up from the picture's centre, each 1 at the edge, and the depth in front of the camera.
    private static Vector3 Centred(GameCamera camera, Vector3 point, Vector2 screen)
    {
        var pixel = camera.Camera!.WorldToScreenPoint(point, screen);
        return new Vector3(pixel.X / screen.X * 2f - 1f, 1f - pixel.Y / screen.Y * 2f, pixel.Z);
    }
}
