using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Desktop.Rendering;

/// <summary>
/// Where the sky's gradient lies on the screen for one camera: the row of the horizon, the row down to which
/// the sky can show under it, and the colours at the horizon and at that row.
/// </summary>
internal readonly struct SkyBands
{
    public SkyBands(Sky sky, in ViewCamera camera, int height)
    {
        var focal = 0.5f * height / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var horizon = 0.5f * height + focal * MathF.Tan(camera.Pitch);
        Split = (int)Math.Clamp(horizon, 0f, height);
        Shown = Math.Min(height, Split + (int)MathF.Ceiling(Math.Clamp(sky.ShowsBelowHorizon, 0f, 1f) * height));
        Middle = sky.HorizonColor;
        Ground = Interpolation.Lerp(Middle, sky.BottomColor, height > Split ? (Shown - Split) / (float)(height - Split) : 1f);
    }

    /// <summary>The row of the horizon, from the top of the screen.</summary>
    public int Split { get; }

    /// <summary>The row down to which the sky is painted; below it the picture keeps the cleared colour.</summary>
    public int Shown { get; }

    public Color Middle { get; }

    /// <summary>The gradient's colour at <see cref="Shown"/>, which the picture is cleared to.</summary>
    public Color Ground { get; }
}
