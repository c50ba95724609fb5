namespace Huck.Engine.Rendering;

/// <summary>
/// How a blob shadow on the ground grows and fades as its caster rises: the light is soft and high, so a
/// shadow spreads and pales with height, and that alone lets a player judge how high a thing is.
/// </summary>
/// <param name="Radius">The shadow's radius with the caster at its resting height.</param>
/// <param name="Alpha">Its opacity at the resting height.</param>
/// <param name="GrowthPerUnit">Radius gained per unit of height above rest, as a share of <paramref name="Radius"/>.</param>
/// <param name="FadeHeight">The height above rest at which the opacity has halved.</param>
public readonly record struct ShadowFalloff(float Radius, float Alpha, float GrowthPerUnit, float FadeHeight)
{
    /// <summary>The shadow's radius and opacity with the caster <paramref name="heightAboveRest"/> above its resting height; a caster below rest counts as at rest.</summary>
    public (float Radius, float Alpha) At(float heightAboveRest)
    {
        var height = MathF.Max(0f, heightAboveRest);
        return (Radius * (1f + GrowthPerUnit * height), Alpha * FadeHeight / (FadeHeight + height));
    }
}
