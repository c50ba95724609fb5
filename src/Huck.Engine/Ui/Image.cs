namespace Huck.Engine.Ui;

/// <summary>A coloured sprite in its rectangle, whole or partly filled (progress bars, timers, flashes).</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite Sprite { get; set; } = Sprite.Solid;

    /// <summary>A texture sprite keeps the texture's proportions, as large as fits and centred (icons always keep theirs).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Cast under the image, null for none. Shapes and textures cast their own outline; an icon casts a soft
    /// oval beneath it, as a thing standing on the panel would. A filled image casts from its whole rectangle.
    /// </summary>
    public DropShadow? Shadow { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Radial fills sweep clockwise as seen on screen (unless false).</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Kept in [0, 1]; NaN counts as 0, so a division by zero upstream shows an empty bar.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The part a linear fill covers, as fractions of the rectangle (x0, y0, x1, y1), y up.</summary>
    public (float X0, float Y0, float X1, float Y1) GetLinearFillBounds()
    {
        var f = Type == ImageType.Filled ? fillAmount : 1f;
        return FillMethod switch
        {
            FillMethod.Horizontal when FillOrigin == FillOrigin.Right => (1f - f, 0f, 1f, 1f),
            FillMethod.Horizontal => (0f, 0f, f, 1f),
            FillMethod.Vertical when FillOrigin == FillOrigin.Top => (0f, 1f - f, 1f, 1f),
            FillMethod.Vertical => (0f, 0f, 1f, f),
            _ => (0f, 0f, 1f, 1f),
        };
    }

    /// <summary>
    /// The radial sweep in screen degrees (0 = right, angles growing clockwise on a y-down screen): where it
    /// starts and how far it turns (negative for counter-clockwise).
    /// </summary>
    public (float StartDegrees, float SweepDegrees) GetRadialFill()
    {
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var f = Type == ImageType.Filled ? fillAmount : 1f;
        return (start, (FillClockwise ? 360f : -360f) * f);
    }
}
