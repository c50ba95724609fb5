/*
 * Pairs each themed material of the stadium with a list of colours, one per theme, and passes both
 * to the colours manager. The lists are all made from the same themes in the same order, so one
 * index picks out a whole theme across them. The goal frame and net materials are not handed over
 * and so take no part in this.
 */
using Huck.Engine.Rendering;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Hands the stadium's themed materials and the themes' colours to the colours manager: which part of the
/// stadium each of its ten materials is, the sky of every theme, the crowd's palettes and the disc skins.
/// </summary>
public static class StadiumColours
{
    /// <summary>
    /// Materials are passed as the instances the stadium is drawn with, so painting them shows in
    /// the scene. The crowd list is a new list, but it holds those same materials.
    /// </summary>
    public static ColorsManager Create(StadiumParts stadium, IReadOnlyList<StadiumTheme> themes, List<DiscColorContainer> discSkins, Material trailMaterial) => new()
    {
        discColorContainers = discSkins,
        disk1Colors = themes.Select(t => t.Field).ToList(),
        trailMaterial = trailMaterial,
        fieldColors = themes.Select(t => t.Field).ToList(),
        fieldMaterial = stadium.Grass,
        groundColors = themes.Select(t => t.Ground).ToList(),
        groundColors2 = themes.Select(t => t.Ground2).ToList(),
        groundMaterial = stadium.Surround,
        groundMaterial2 = stadium.Track,
        platformsColors = themes.Select(t => t.Platforms).ToList(),
        platformMaterial = stadium.BoardCaps,
        sit1Colors = themes.Select(t => t.Seats1).ToList(),
        sit1Material = stadium.SeatsA,
        sit2Colors = themes.Select(t => t.Seats2).ToList(),
        sit2Material = stadium.SeatsB,
        stageColors = themes.Select(t => t.Stage).ToList(),
        stageMaterial = stadium.StandWall,
        stairsColors = themes.Select(t => t.Stairs).ToList(),
        stairsMaterial = stadium.Stand,
        stripesColors = themes.Select(t => t.Stripes).ToList(),
        stripesMaterial = stadium.Lines,
        zaborColors = themes.Select(t => t.Fence).ToList(),
        zaborMaterial = stadium.Fence,
        skyBoxes = themes.Select(SkyOf).ToList(),
        sky = stadium.Sky,
        fansMatList = stadium.Crowd.ToList(),
        fansColorsContainers = themes.Select(t => new FansColorsContainer { Colors = t.Crowd.ToList() }).ToList(),
    };

    /// <summary>
    /// Runs once per theme while the manager is being created, so each theme has a sky material of
    /// its own ready.
    /// </summary>
    private static Material SkyOf(StadiumTheme theme)
    {
        var sky = Sky.CreateMaterial(theme.Name + "Sky", theme.SkyTop, theme.SkyHorizon, theme.SkyBottom);
        // Set separately because the call above takes only the three gradient colours.
        sky.SetColor(Sky.StarColorProperty, theme.Stars);
        return sky;
    }
}
