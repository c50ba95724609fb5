/*
 * Lays out the championship tab and returns the component that drives it. Build makes a holder,
 * hangs the tab from it and fills the tab with two alternative views, the road to the world cup
 * and the world cup itself. The finished pieces are then given to a ChampionshipProgressUI on the
 * holder. The dots of both flags share one list, whose order the component relies on.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The championship tab: on the way to a world cup, the flags of the two championships that lead to it side by
/// side with a dot under each for each of their leagues; in a world cup, a golden panel saying so. The tab
/// hangs from a holder that stays on, so its delayed showing keeps running while the tab is hidden.
/// </summary>
public static class ChampionshipProgressPanel
{
    public const float Width = 760f;
    public const float Height = 270f;

    /// <summary>
    /// Taken from the component's own index, so the number of dots drawn for the first flag and the
    /// place where the second flag's dots begin cannot drift apart.
    /// </summary>
    private const int DotsPerFlag = ChampionshipProgressUI.SecondFlagFirstDot;
    private const float FlagSpacing = 380f;
    private const float DotSize = 34f;
    private const float DotSpacing = 56f;

    private static readonly Vector2 FlagSize = new(170f, 110f);

    /// <summary>The tab, hidden, with its centre <paramref name="centreFromTop"/> below the top of <paramref name="parent"/>.</summary>
    public static ChampionshipProgressUI Build(Scene scene, Transform parent, float centreFromTop)
    {
        var holder = UiParts.Stretch(scene, parent, "ChampionshipProgressHolder");
        var tab = UiParts.Rect(scene, holder.Transform, "ChampionshipProgress", new Vector2(0.5f, 1f), new Vector2(Width, Height), new Vector2(0f, -centreFromTop));
        tab.AddComponent(new Image { Sprite = Sprite.RoundedRect(50f), Color = UiPalette.PanelLight, RaycastTarget = false });

        var (toWorldCup, currentFlag, nextFlag, dots) = BuildRoad(scene, tab.Transform);
        var worldCup = BuildWorldCup(scene, tab.Transform);
        // Only the tab is switched off; the component goes on the holder, which stays active.
        tab.SetActive(false);

        return holder.AddComponent(new ChampionshipProgressUI
        {
            championshipTab = tab,
            progressToWorldCupTab = toWorldCup,
            worldCupTab = worldCup,
            currentFlag = currentFlag,
            nextFlag = nextFlag,
            dots = dots,
        });
    }

    private static (SceneObject Tab, Image First, Image Second, List<ChampionshipProgressBarDot> Dots) BuildRoad(Scene scene, Transform panel)
    {
        var road = UiParts.Stretch(scene, panel, "ProgressToWorldCup");
        var centre = new Vector2(0.5f, 0.5f);
        UiParts.Label(scene, road.Transform, "RoadTitle", "ROAD TO THE WORLD CUP", 40f, new Vector2(0.5f, 1f), new Vector2(Width - 60f, 50f), new Vector2(0f, -38f), UiPalette.Hint);
        UiParts.Picture(scene, road.Transform, "RoadArrow", centre, new Vector2(60f, 60f), new Vector2(0f, 2f), Sprite.Icon(SpriteShape.Play), UiPalette.Hint);

        var dots = new List<ChampionshipProgressBarDot>(DotsPerFlag * 2);
        // The first flag must be built before the second, because each call appends its dots. With
        // DotsPerFlag of 4, entries 0 to 3 belong to the first and 4 to 7 to the second.
        var first = BuildFlag(scene, road.Transform, "CurrentFlag", -FlagSpacing / 2f, dots);
        var second = BuildFlag(scene, road.Transform, "NextFlag", FlagSpacing / 2f, dots);
        return (road, first, second, dots);
    }

    private static Image BuildFlag(Scene scene, Transform road, string name, float x, List<ChampionshipProgressBarDot> dots)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var flag = UiParts.Picture(scene, road, name, centre, FlagSize, new Vector2(x, 2f), Sprite.RoundedRect(14f), Color.White);
        // Fits whatever sprite the flag shows inside the 170 by 110 box without stretching it.
        flag.PreserveAspect = true;
        for (var i = 0; i < DotsPerFlag; i++)
        {
            // Centres the row of dots under the flag: three dots sit at -56, 0 and 56 from x, four
            // at -84, -28, 28 and 84.
            var dotX = x + (i - (DotsPerFlag - 1) / 2f) * DotSpacing;
            // The flag's lower edge is at 2 - 55 = -53 and the dot's top at -88 + 17 = -71, which
            // leaves a gap of 18.
            var image = UiParts.Picture(scene, road, name + "Dot" + i, centre, new Vector2(DotSize, DotSize), new Vector2(dotX, -88f), Sprite.Circle, UiPalette.StageIdle);
            // The dot component sits on the same object as the image it colours, and gets one
            // colour for each league state.
            dots.Add(image.SceneObject.AddComponent(new ChampionshipProgressBarDot
            {
                dotStateImage = image,
                passedLeague = UiPalette.StagePassed,
                currentLeague = UiPalette.StageCurrent,
                nextLeague = UiPalette.StageIdle,
            }));
        }

        return flag;
    }

    private static SceneObject BuildWorldCup(Scene scene, Transform panel)
    {
        var worldCup = UiParts.Stretch(scene, panel, "WorldCup");
        var centre = new Vector2(0.5f, 0.5f);
        // The globe's box ends at -220 + 85 = -135 and the title's begins at 90 - 210 = -120, so
        // widening either by more than 15 on that side makes them overlap.
        var globe = UiParts.Picture(scene, worldCup.Transform, "WorldCupFlag", centre, FlagSize, new Vector2(-220f, 0f), Sprite.FromTexture(ChampionshipFlags.Globe()), Color.White);
        globe.PreserveAspect = true;
        UiParts.Picture(scene, worldCup.Transform, "WorldCupCrown", centre, new Vector2(110f, 80f), new Vector2(90f, 55f), Sprite.Icon(SpriteShape.Crown), UiPalette.Coin);
        UiParts.Label(scene, worldCup.Transform, "WorldCupTitle", "WORLD CUP", 72f, centre, new Vector2(420f, 90f), new Vector2(90f, -40f), UiPalette.Coin);
        // Hidden from the start while the road view stays on, so the two views, which fill the
        // same panel, are not drawn over each other when the tab is shown.
        worldCup.SetActive(false);
        return worldCup;
    }
}
