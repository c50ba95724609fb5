/*
 * Checks how the stadium's materials, crowd and disc trail get their colours. The constructor
 * builds a real stadium and hands its parts, the themes, the disc skins and one trail material to
 * the ColorsManager. Tests set ColorIndex or CurrentDiskSkin on the game data, or pass a theme
 * number to SetColorsTo, and then read the colours back from those shared materials. The last test
 * checks the theme data itself for contrast and distinct shirts.
 */
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;

namespace Huck.Game.Tests.Shop;

public sealed class ColorsManagerTests : IDisposable
{
    private readonly GameWorld world = new();
    private readonly GameData game;
    private readonly StadiumParts stadium;
    private readonly Material trail = DiscModel.CreateTrailMaterial();
    private readonly ColorsManager colors;

    public ColorsManagerTests()
    {
        game = world.Start();
        stadium = Stadium.Build(world.Scene);
        colors = game.SceneObject.AddComponent(StadiumColours.Create(stadium, StadiumThemes.All, DiscSkinAssets.Create(), trail));
    }

    private static IReadOnlyList<StadiumTheme> Themes => StadiumThemes.All;

    public void Dispose() => world.Dispose();

    /// <summary>The counter only grows; the theme comes round after the last one, and so does the next one.</summary>
    [Theory]
    [InlineData(3, 7, 1, 2)]
    [InlineData(3, 0, 0, 1)]
    [InlineData(3, 2, 2, 0)]
    [InlineData(3, 3, 0, 1)]
    [InlineData(4, 5, 1, 2)]
    [InlineData(4, 3, 3, 0)]
    [InlineData(4, int.MaxValue, 3, 0)]
    public void TheThemeIsTheColourCounterWrappedOverTheThemes(int themes, int counter, int theme, int next)
    {
        // Both lists are cut to the same length, so the manager sees a smaller set of themes. The
        // field colours stay whole, and the lookup below therefore relies on the next index being
        // wrapped already.
        colors.groundColors = colors.groundColors.Take(themes).ToList();
        colors.disk1Colors = colors.disk1Colors.Take(themes).ToList();
        // A counter of 7 over 3 themes gives 7 % 3 = 1 and then 2. The largest int over 4 gives 3
        // and then 0, which must come from wrapping first, since adding one to the counter itself
        // would overflow.
        game.ColorIndex = counter;

        Assert.Equal(theme, colors.CurrentColorIndex);
        Assert.Equal(next, colors.CalculateNextColorIndex());
        Assert.Equal(colors.fieldColors[next], colors.GetNextPlatformColor());
    }

    /// <summary>
    /// One case per theme, so a theme added to the list is tested without a change here.
    /// </summary>
    public static TheoryData<int> ThemeIndices => new(Enumerable.Range(0, Themes.Count));

    [Theory]
    [MemberData(nameof(ThemeIndices))]
    public void ATurnOfThemePaintsEveryThemedPartOfTheStadiumAndSwapsTheSky(int index)
    {
        var theme = Themes[index];

        colors.SetColorsTo(index);

        // Each pair holds a material and the theme colour it must have; a newly themed part needs
        // its own pair to be covered.
        var painted = new[]
        {
            (stadium.Grass, theme.Field), (stadium.Surround, theme.Ground), (stadium.Track, theme.Ground2),
            (stadium.BoardCaps, theme.Platforms), (stadium.SeatsA, theme.Seats1), (stadium.SeatsB, theme.Seats2),
            (stadium.StandWall, theme.Stage), (stadium.Stand, theme.Stairs), (stadium.Lines, theme.Stripes),
            (stadium.Fence, theme.Fence),
        };
        Assert.All(painted, pair => Assert.Equal(pair.Item2, pair.Item1.Color));
        Assert.Equal((theme.SkyTop, theme.SkyHorizon, theme.SkyBottom, theme.Stars),
            (stadium.Sky.TopColor, stadium.Sky.HorizonColor, stadium.Sky.BottomColor, stadium.Sky.StarColor));
    }

    [Fact]
    public void TheCrowdWearsThePaletteOfTheCurrentThemeWhicheverThemeTheStandsAreGiven()
    {
        // The two numbers differ on purpose: the crowd must follow the counter (1) while the
        // stands follow the argument (3).
        game.ColorIndex = 1;

        colors.SetColorsTo(3);

        Assert.Equal(Themes[1].Crowd, stadium.Crowd.Select(m => m.Color));
        Assert.Equal(Themes[3].Stairs, stadium.Stand.Color);
    }

    [Fact]
    public void AThemeNumberPastTheThemesLeavesTheStadiumAsItWasAndSaysSo()
    {
        // Theme 2 goes on first, so that a stadium left alone can be told from one that fell back
        // to the first theme.
        colors.SetColorsTo(2);

        colors.SetColorsTo(Themes.Count);

        Assert.Equal(Themes[2].Field, stadium.Grass.Color);
        Assert.Contains(world.Logs.Entries, e => e.Message.Contains($"There is no stadium colour theme {Themes.Count}"));
    }

    /// <summary>
    /// Skins 2 and 8 are worn as stored, while 9 and -1 fall outside the list and give skin 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(8, 8)]
    [InlineData(9, 0)]
    [InlineData(-1, 0)]
    public void PickingADiscSkinTintsTheSharedTrailInItsTrailColour(int skin, int worn)
    {
        game.CurrentDiskSkin = skin;

        colors.UpdateDiscColor();

        // This is the very material handed over in the constructor, so the tint must be written to
        // it and not to a copy.
        Assert.Equal(colors.DiscColorContainers[worn].trailColor, trail.GetColor(Material.TintColorProperty));
        Assert.Equal(DiscSkins.All[worn].Trail, trail.GetColor(Material.TintColorProperty));
        Assert.Same(colors.DiscColorContainers[worn], colors.CurrentDiscColorContainer);
    }

    /// <summary>Every theme keeps the lines plain on the grass, a third of the way from black to white brighter, and gives each crowd material its own shirt.</summary>
    [Theory]
    [MemberData(nameof(ThemeIndices))]
    public void EveryThemeKeepsTheLinesAndTheCrowdReadable(int index)
    {
        var theme = Themes[index];

        // The difference is signed, so lines darker than the grass fail however strong the
        // contrast.
        Assert.True(Luma(theme.Stripes) - Luma(theme.Field) > 0.3f, $"{theme.Name}: the lines fade into the grass.");
        Assert.True(Luma(theme.Stripes) - Luma(theme.Ground) > 0.3f, $"{theme.Name}: the lines fade into the grass beyond them.");
        // Equal counts give each crowd material a colour of its own, and the next check rules out
        // two sharing one.
        Assert.Equal(stadium.Crowd.Count, theme.Crowd.Count);
        Assert.Equal(theme.Crowd.Count, theme.Crowd.Distinct().Count());
    }

    /// <summary>
    /// The Rec. 709 luma weights add up to 1, so black gives 0 and white gives 1.
    /// </summary>
    private static float Luma(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
}
