using Huck.Engine.Maths;
using Huck.Game.Core;
using Huck.Game.Shop;

namespace Huck.Game.Progression;

/// <summary>
/// Which colours the opponents may take against the player's team. What sets a team apart on the field is its
/// body colour and its shirt, so an opponent colour (their bodies', or their garments', all in one colour) is
/// clear when <see cref="TeamContrast"/> tells it apart from both; the same index is the plainest clash, but
/// so are colours only a little apart, such as teal against blue. The opponents' bodies must also stand apart
/// from the grass, where a green team would all but vanish.
/// </summary>
public sealed class OpponentColorChoice
{
    private readonly IReadOnlyList<ColorContainer> bodySchemes;
    private readonly IReadOnlyList<ColorContainer> garmentSchemes;
    private readonly TeamContrast contrast;
    private readonly IReadOnlyList<Color> grass;
    private readonly TeamContrast grassContrast;

    /// <param name="bodySchemes">The player's schemes: both teams' bodies and the player's garments.</param>
    /// <param name="garmentSchemes">The opponents' schemes, which colour their garments.</param>
    /// <param name="grass">The field's colours the opponents' bodies must stand apart from, by <paramref name="grassContrast"/>; none when empty.</param>
    public OpponentColorChoice(
        IReadOnlyList<ColorContainer> bodySchemes, IReadOnlyList<ColorContainer> garmentSchemes, TeamContrast contrast,
        IReadOnlyList<Color>? grass = null, TeamContrast? grassContrast = null)
    {
        this.bodySchemes = bodySchemes;
        this.garmentSchemes = garmentSchemes;
        this.contrast = contrast;
        this.grass = grass ?? Array.Empty<Color>();
        this.grassContrast = grassContrast ?? contrast;
    }

    public bool BodyClashes(int opponentBody, ClothingState player)
    {
        var colour = BodyColor(opponentBody);
        return !ClearOf(player, colour) || !ClearOfGrass(colour);
    }

    public bool GarmentsClash(int opponentGarments, ClothingState player) => !ClearOf(player, GarmentColor(opponentGarments));

    /// <summary>A new body colour, clear of the old one and of the player's team.</summary>
    public int NextBody(int old, ClothingState player, int steps) =>
        ColorWalk.Next(old, index => !BodyClashes(index, player), steps, bodySchemes.Count, wrapTo: 0);

    /// <summary>A new garment colour, clear of the old one and of the player's team; piece 0 is no garment, so the walk skips it.</summary>
    public int NextGarments(int old, ClothingState player, int steps) =>
        ColorWalk.Next(old, index => !GarmentsClash(index, player), steps, bodySchemes.Count, wrapTo: 1);

    private bool ClearOf(ClothingState player, Color colour) =>
        contrast.Apart(colour, BodyColor(player.Body.ItemIndex)) && contrast.Apart(colour, Scheme(bodySchemes, player.TShirt.ItemIndex).MainColor);

    private bool ClearOfGrass(Color colour)
    {
        for (var i = 0; i < grass.Count; i++)
        {
            if (!grassContrast.Apart(colour, grass[i]))
            {
                return false;
            }
        }

        return true;
    }

    private Color BodyColor(int index) => Scheme(bodySchemes, index).bodyColor;

    private Color GarmentColor(int index) => Scheme(garmentSchemes, index).MainColor;

    // The records are checked against the schemes as they load; an index past them all the same draws with the first.
    private static ColorContainer Scheme(IReadOnlyList<ColorContainer> schemes, int index) =>
        schemes[index >= 0 && index < schemes.Count ? index : 0];
}
