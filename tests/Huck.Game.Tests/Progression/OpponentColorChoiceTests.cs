using Huck.Game.Core;
using Huck.Game.Progression;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Progression;

public sealed class OpponentColorChoiceTests
{
    private static readonly TeamContrast Contrast = GameTuning.TeamContrast;

    /// <summary>
    /// Every outfit the player can wear against every colour the opponents can come from, at every length of
    /// step: the opponents always find a body colour and a garment colour that stand apart from the player's
    /// body and shirt, a body colour that stands apart from the grass of every stadium theme, and never keep
    /// their old one while another would do.
    /// </summary>
    [Fact]
    public void TheOpponentsNewColoursAlwaysStandApartFromThePlayersTeam()
    {
        var schemes = TeamColors.Create();
        var opponentSchemes = TeamColors.CreateOpponents();
        var grass = StadiumThemes.All.Select(theme => theme.Field).ToArray();
        var choice = new OpponentColorChoice(schemes, opponentSchemes, Contrast, grass, GameTuning.GrassContrast);
        var player = new ClothingState(opponent: false);
        var n = schemes.Count;
        for (var body = 0; body < n; body++)
        {
            for (var shirt = 0; shirt < n; shirt++)
            {
                (player.Body.ItemIndex, player.TShirt.ItemIndex) = (body, shirt);
                var playerColours = new[] { schemes[body].bodyColor, schemes[shirt].MainColor };
                for (var old = 0; old < n; old++)
                {
                    for (var steps = 1; steps <= ChampionshipProgress.MaxColorSteps; steps++)
                    {
                        var newBody = choice.NextBody(old, player, steps);
                        var anotherWouldDo = Enumerable.Range(0, n).Any(i => i != old && !choice.BodyClashes(i, player));
                        Assert.True(newBody != old || !anotherWouldDo, $"opponents kept their {schemes[old].name} body");
                        Assert.All(grass, g => Assert.True(GameTuning.GrassContrast.Apart(schemes[newBody].bodyColor, g), $"opponents' body {schemes[newBody].name} on the grass"));
                        Assert.All(playerColours, c => Assert.True(Contrast.Apart(schemes[newBody].bodyColor, c),
                            $"opponents' body {schemes[newBody].name} against the player's {schemes[body].name} body and {schemes[shirt].name} shirt"));

                        var newGarments = choice.NextGarments(Math.Max(old, 1), player, steps);
                        Assert.InRange(newGarments, 1, n - 1);
                        Assert.NotEqual(Math.Max(old, 1), newGarments);
                        Assert.All(playerColours, c => Assert.True(Contrast.Apart(opponentSchemes[newGarments].MainColor, c),
                            $"opponents' garments {schemes[newGarments].name} against the player's {schemes[body].name} body and {schemes[shirt].name} shirt"));
                    }
                }
            }
        }
    }
}
