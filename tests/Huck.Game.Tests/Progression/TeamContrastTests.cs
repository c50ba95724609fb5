/*
 * Checks which pairs of team body colours count as far enough apart to tell two teams from each
 * other, first with the game's tuned contrast and then with the strictest reading, where only
 * identical colours clash.
 */
using Huck.Game.Progression;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Progression;

public sealed class TeamContrastTests
{
    private static readonly TeamContrast Contrast = GameTuning.TeamContrast;

    [Theory]
    [InlineData("blue", "teal", false)]
    [InlineData("blue", "purple", false)]
    [InlineData("green", "teal", false)]
    [InlineData("red", "orange", false)]
    [InlineData("red", "pink", false)]
    [InlineData("yellow", "orange", false)]
    [InlineData("blue", "red", true)]
    [InlineData("blue", "yellow", true)]
    [InlineData("green", "yellow", true)]
    [InlineData("purple", "pink", true)]
    [InlineData("teal", "black", true)]
    [InlineData("red", "black", true)]
    public void TheSchemesThatLookAlikeOnTheFieldClashAndTheOthersStandApart(string a, string b, bool apart)
    {
        var schemes = TeamColors.Create();
        // Single throws when a name is missing or used twice, so a renamed scheme fails here
        // instead of passing unnoticed.
        var colourA = schemes.Single(s => s.name == a).bodyColor;
        var colourB = schemes.Single(s => s.name == b).bodyColor;

        Assert.Equal(apart, Contrast.Apart(colourA, colourB));
        // Asked both ways round, since the answer must not depend on which team comes first.
        Assert.Equal(apart, Contrast.Apart(colourB, colourA));
    }

    [Fact]
    public void WithNoGapsOnlyTheSameColourClashes()
    {
        var schemes = TeamColors.Create();

        Assert.False(TeamContrast.IdenticalOnly.Apart(schemes[6].bodyColor, schemes[6].bodyColor));
        // Schemes 0 and 6 are blue and teal, a pair that clashes under the tuned contrast but not
        // here.
        Assert.True(TeamContrast.IdenticalOnly.Apart(schemes[0].bodyColor, schemes[6].bodyColor));
    }
}
