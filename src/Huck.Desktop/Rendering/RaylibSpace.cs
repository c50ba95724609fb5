using System.Numerics;

namespace Huck.Desktop.Rendering;

/// <summary>
/// The one crossing from the game's left-handed frame to raylib's right-handed one: z is mirrored.
/// Points and directions become (x, y, -z); a model matrix M becomes S * M * S with S = scale(1, 1, -1),
/// which keeps its determinant (so culling still works), transposed for raylib's column-major reading;
/// mesh triangles are listed in the opposite order because the mirror turns their winding over.
/// </summary>
public static class RaylibSpace
{
    public static Vector3 Position(Vector3 game) => new(game.X, game.Y, -game.Z);

    public static Vector3 Direction(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>A game world matrix (row vectors, S * R * T) as raylib's model matrix, ready to pass to it.</summary>
    public static Matrix4x4 ModelMatrix(in Matrix4x4 m) => new(
        m.M11, m.M21, -m.M31, m.M41,
        m.M12, m.M22, -m.M32, m.M42,
        -m.M13, -m.M23, m.M33, -m.M43,
        m.M14, m.M24, -m.M34, m.M44);

    /// <summary>The game triangle (a, b, c), whose Cross(b - a, c - a) points outwards, in raylib's front-face order.</summary>
    public static (int A, int B, int C) Triangle(int a, int b, int c) => (a, c, b);
}
