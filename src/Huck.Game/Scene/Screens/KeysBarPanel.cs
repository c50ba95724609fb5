using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The three key slots on a dark pill: an empty outline in each slot, with the held keys in gold over them.</summary>
public static class KeysBarPanel
{
    public const int Slots = 3;
    public const float SlotSize = 96f;
    public const float SlotSpacing = 112f;
    public static readonly Vector2 Size = new(Slots * SlotSpacing + 40f, 128f);

    /// <summary>A bar placed in its parent; the bar's object carries the component, its pill is the tab it shows and hides.</summary>
    public static KeysBar Build(Scene scene, Transform parent, Vector2 anchor, Vector2 position, KeyStartActivateAnim keyAnim)
    {
        var bar = UiParts.Rect(scene, parent, "KeysBar", anchor, Size, position);
        var tab = UiParts.Stretch(scene, bar.Transform, "KeysTab");
        tab.AddComponent(new Image { Sprite = Sprite.RoundedRect(Size.Y / 2f), Color = UiPalette.BarBack, RaycastTarget = false });
        var keys = new List<Key>(Slots);
        for (var slot = 0; slot < Slots; slot++)
        {
            keys.Add(Slot(scene, tab.Transform, slot));
        }

        return bar.AddComponent(new KeysBar { keysTab = tab, keys = keys, keyAnim = keyAnim });
    }

    private static Key Slot(Scene scene, Transform tab, int slot)
    {
        var x = (slot - (Slots - 1) / 2f) * SlotSpacing;
        var obj = UiParts.Rect(scene, tab, "KeySlot" + slot, new Vector2(0.5f), new Vector2(SlotSize), new Vector2(x, 0f));
        var icon = Sprite.Icon(SpriteShape.Key);
        var empty = UiParts.Picture(scene, obj.Transform, "Slot", new Vector2(0.5f), new Vector2(SlotSize), Vector2.Zero, icon, UiPalette.KeySlot);
        var key = UiParts.Picture(scene, obj.Transform, "Key", new Vector2(0.5f), new Vector2(SlotSize), Vector2.Zero, icon, UiPalette.Key);
        return obj.AddComponent(new Key { key = key, keySlot = empty });
    }
}
