/*
 * Builds the chest cells on a panel and returns their ChestUI components in index order, row by
 * row from the top left. Build lays out a square holder and calls Chest once per index; Chest puts
 * the closed picture and the opened view side by side under one cell, then hands both to a ChestUI
 * with the animator and the shared processor. Nothing is kept here between calls, so the returned
 * list is the caller's only handle on the chests.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The nine chests, three by three. A closed chest is a large gold chest on a dark cell, which hops as the
/// panel comes up; an open one shows its prize (a disc skin, or a coin with its sum) on a light card, or on
/// a gold one in a burst of rays for the best prize, with a sparkle as it opens.
/// </summary>
public static class ChestRoomGrid
{
    public const float CellSize = 280f;
    /// <summary>
    /// Measured centre to centre, so neighbouring 280-unit cells have a gap of 20 between them.
    /// </summary>
    public const float CellSpacing = 300f;
    private const int Side = 3;
    private const float CornerRadius = 48f;
    /// <summary>
    /// The shares are fractions of CellSize: the closed chest is 229.6 units across, the disc 156.8
    /// and the coin 117.6.
    /// </summary>
    private const float ChestShare = 0.82f;
    private const float DiscShare = 0.56f;
    private const float CoinShare = 0.42f;

    public static List<ChestUI> Build(Scene scene, Transform panel, float centreFromTop, ChestRoomProcessor processor)
    {
        var grid = UiParts.Rect(scene, panel, "ChestGrid", new Vector2(0.5f, 1f), new Vector2(Side * CellSpacing), new Vector2(0f, -centreFromTop));
        var chests = new List<ChestUI>(ChestRoomTuning.Chests);
        for (var i = 0; i < ChestRoomTuning.Chests; i++)
        {
            // Subtracting half of Side minus one centres the grid on its holder. With Side at 3,
            // index 0 gives column -1 and row -1, placed at (-300, 300); index 5 gives column 1
            // and row 0, placed at (300, 0). The row is negated because y grows upwards. The loop
            // counts to ChestRoomTuning.Chests, so a count above Side times Side would run on into
            // rows below the holder.
            var column = i % Side - (Side - 1) / 2f;
            var row = i / Side - (Side - 1) / 2f;
            chests.Add(Chest(scene, grid.Transform, i, new Vector2(column * CellSpacing, -row * CellSpacing), processor));
        }

        return chests;
    }

    private static ChestUI Chest(Scene scene, Transform grid, int index, Vector2 position, ChestRoomProcessor processor)
    {
        var name = "Chest" + index;
        var cell = UiParts.Rect(scene, grid, name, new Vector2(0.5f), new Vector2(CellSize), position);
        cell.AddComponent(new Image { Sprite = Sprite.RoundedRect(CornerRadius), Color = UiPalette.ShopCell });
        // The animator sits on the cell, but the AnimatedRect that names it as Source is on the
        // closed picture, so the motion is applied to the chest and not to the dark card behind
        // it.
        var animator = cell.AddComponent(new Animator { Controller = ChestRoomMotion.Chest() });

        var closed = UiParts.Picture(scene, cell.Transform, name + "Closed", new Vector2(0.5f), new Vector2(CellSize * ChestShare), Vector2.Zero, Sprite.Icon(SpriteShape.Chest), UiPalette.ChestWood);
        closed.PreserveAspect = true;
        closed.SceneObject.AddComponent(new AnimatedRect { Source = animator });

        var open = UiParts.Stretch(scene, cell.Transform, name + "Open");
        var ordinary = UiParts.Stretch(scene, open.Transform, "BackOrdinary");
        ordinary.AddComponent(new Image { Sprite = Sprite.RoundedRect(CornerRadius), Color = UiPalette.ChestOpened, RaycastTarget = false });
        var best = UiParts.Stretch(scene, open.Transform, "BackBest");
        best.AddComponent(new Image { Sprite = Sprite.RoundedRect(CornerRadius), Color = UiPalette.ChestBest, RaycastTarget = false });
        UiParts.Picture(scene, best.Transform, "BestRays", new Vector2(0.5f), new Vector2(CellSize * 1.1f), Vector2.Zero, Sprite.Icon(SpriteShape.Star), UiPalette.ChestBestRays);

        var discObject = UiParts.Stretch(scene, open.Transform, "Disc");
        var disc = UiParts.Picture(scene, discObject.Transform, "DiscPicture", new Vector2(0.5f), new Vector2(CellSize * DiscShare), new Vector2(0f, 22f), Sprite.Solid, UiPalette.Text);
        disc.PreserveAspect = true;
        UiParts.Label(scene, discObject.Transform, "DiscWords", "NEW DISC", 38f, new Vector2(0.5f, 0f), new Vector2(CellSize - 30f, 50f), new Vector2(0f, 34f), UiPalette.ChestPrizeText);

        var moneyObject = UiParts.Stretch(scene, open.Transform, "Money");
        UiParts.Picture(scene, moneyObject.Transform, "Coin", new Vector2(0.5f), new Vector2(CellSize * CoinShare), new Vector2(0f, 36f), Sprite.Icon(SpriteShape.Coin), UiPalette.Coin);
        var amount = UiParts.Label(scene, moneyObject.Transform, "Amount", "$0", 64f, new Vector2(0.5f, 0f), new Vector2(CellSize - 30f, 80f), new Vector2(0f, 56f), UiPalette.ChestPrizeText);

        var sparkle = ShopScreenGrid.Sparkle(scene, cell.Transform, CellSize * 1.2f);
        // Only the parent is switched off. Both backs, the disc and the money group stay active
        // inside it, so a choice between them has to be made for the opened view to show one back
        // and one prize.
        open.SetActive(false);

        // The jump delay grows with the index: chest 0 waits FirstJumpSeconds and chest 4 waits
        // four staggers longer, which makes the hops run across the grid in reading order.
        var chest = cell.AddComponent(new ChestUI
        {
            chestRoomProcessor = processor,
            chestAnimator = animator,
            lockedImage = closed.SceneObject,
            unlockedImage = open,
            backOrdinar = ordinary,
            backBest = best,
            discObject = discObject,
            discImage = disc,
            moneyObject = moneyObject,
            moneyAmountText = amount,
            unlockParticle = sparkle,
            chestJumpDelay = ChestRoomTuning.FirstJumpSeconds + index * ChestRoomTuning.JumpStaggerSeconds,
        });
        // The button is on the cell itself, so it belongs to the closed and the opened view alike.
        // It is added after the ChestUI because the handler needs that instance.
        cell.AddComponent<Button>().Clicked += chest.UnlockChest;
        return chest;
    }
}
