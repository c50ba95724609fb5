using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>The look of a disc: its face, the raised rim round it, the mark in its centre and the trail it leaves.</summary>
public sealed record DiscSkin(string Name, Color Main, Color Rim, Color Mark, Color Trail)
{
    /// <summary>Bands of this colour across the face, between bands of the main colour.</summary>
    public Color? Stripe { get; init; }

    /// <summary>Face and rim at full strength whatever the light, so the disc seems to shine.</summary>
    public bool Glows { get; init; }
}
