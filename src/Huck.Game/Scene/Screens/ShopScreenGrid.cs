using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// A shop tab's grid of nine pieces, three by three: each piece a dark rounded cell with its picture, a
/// padlock while it is not owned, a frame (white owned, yellow worn, orange under the roulette) and the
/// sparkle that bursts over it when it is won.
/// </summary>
public static class ShopScreenGrid
{
    public const float CellSize = 220f;
    public const float CellSpacing = 240f;
    public const float StrokeWidth = 10f;
    private const float CornerRadius = 40f;
    private const float PictureShare = 0.68f;
    private const float LockShare = 0.36f;

    /// <summary>The grid's object, shown only while its tab is viewed, and its pieces in order.</summary>
    public static SceneObject Build(Scene scene, Transform column, string name, float centreFromTop, UI_ShopSectionButton tab, GameData data)
    {
        var grid = UiParts.Rect(scene, column, name, new Vector2(0.5f, 1f), new Vector2(ShopTuning.GridSide * CellSpacing), new Vector2(0f, -centreFromTop));
        for (var i = 0; i < ShopTuning.ItemsPerSection; i++)
        {
            var column3 = i % ShopTuning.GridSide - (ShopTuning.GridSide - 1) / 2f;
            var row3 = i / ShopTuning.GridSide - (ShopTuning.GridSide - 1) / 2f;
            tab.items.Add(Cell(scene, grid.Transform, name + "Item" + i, new Vector2(column3 * CellSpacing, -row3 * CellSpacing), tab, data));
        }

        grid.SetActive(false);
        return grid;
    }

    private static UI_ShopItemButton Cell(Scene scene, Transform grid, string name, Vector2 position, UI_ShopSectionButton tab, GameData data)
    {
        var cell = UiParts.Rect(scene, grid, name, new Vector2(0.5f), new Vector2(CellSize), position);
        var owned = ShopScreenParts.Frame(scene, cell.Transform, "StrokeOwned", new Vector2(CellSize), CornerRadius, UiPalette.StrokeOwned);
        var worn = ShopScreenParts.Frame(scene, cell.Transform, "StrokeWorn", new Vector2(CellSize), CornerRadius, UiPalette.StrokeWorn);
        var roulette = ShopScreenParts.Frame(scene, cell.Transform, "StrokeRoulette", new Vector2(CellSize), CornerRadius, UiPalette.StrokeRoulette);
        var inner = CellSize - 2f * StrokeWidth;
        UiParts.Rect(scene, cell.Transform, "Back", new Vector2(0.5f), new Vector2(inner), Vector2.Zero)
            .AddComponent(new Image { Sprite = Sprite.RoundedRect(CornerRadius - StrokeWidth), Color = UiPalette.ShopCell });
        var picture = UiParts.Picture(scene, cell.Transform, "Picture", new Vector2(0.5f), new Vector2(CellSize * PictureShare), Vector2.Zero, Sprite.Solid, UiPalette.Text);
        picture.PreserveAspect = true;
        var lockMark = UiParts.Picture(scene, cell.Transform, "Lock", new Vector2(0.5f), new Vector2(CellSize * LockShare), Vector2.Zero, Sprite.Icon(SpriteShape.Lock), UiPalette.LockMark);
        var sparkle = Sparkle(scene, cell.Transform, CellSize);
        var item = cell.AddComponent(new UI_ShopItemButton
        {
            lockedMark = lockMark.SceneObject,
            itemImage = picture.SceneObject,
            itemImagePic = picture,
            strokeUnlocked = owned,
            strokePicked = worn,
            strokePickedForUnlock = roulette,
            unlockParticle = sparkle,
            section = tab,
            gameData = data,
        });
        cell.AddComponent<Button>().Clicked += item.ShopButtonPressed;
        return item;
    }

    /// <summary>The burst of light over something just won, hidden until then; the chest room's chests have it too.</summary>
    public static SceneObject Sparkle(Scene scene, Transform cell, float size)
    {
        var sparkle = UiParts.Rect(scene, cell, "Sparkle", new Vector2(0.5f), new Vector2(size), Vector2.Zero);
        var fade = sparkle.AddComponent<CanvasGroup>();
        fade.BlocksRaycasts = false;
        sparkle.AddComponent(new Image { Sprite = Sprite.Icon(SpriteShape.Star), Color = UiPalette.Sparkle, RaycastTarget = false });
        sparkle.AddComponent(new UnlockItemParticle { burstSeconds = ShopTuning.SparkleSeconds, fade = fade });
        sparkle.SetActive(false);
        return sparkle;
    }
}
