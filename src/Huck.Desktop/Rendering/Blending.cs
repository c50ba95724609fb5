using Raylib_cs;
using EngineBlend = Huck.Engine.Rendering.BlendMode;

namespace Huck.Desktop.Rendering;

internal static class Blending
{
    /// <summary>Switches raylib's blending; raylib flushes its batch only when the mode really changes.</summary>
    public static void Begin(EngineBlend blend) =>
        Raylib.BeginBlendMode(blend == EngineBlend.Additive ? BlendMode.Additive : BlendMode.Alpha);
}
