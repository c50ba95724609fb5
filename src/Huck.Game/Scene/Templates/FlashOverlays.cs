using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The game's three screen flashes, each a full-size overlay hidden until it is flashed. On a desktop monitor a
/// flash covers far more of the eye than on a phone, so the white one never starts opaque and none lasts long
/// enough to read as a strobe. The overlays let every press through: a click during a flash is not lost.
/// </summary>
public static class FlashOverlays
{
    /// <summary>Over a change of screen (after an ad break, into and out of the chest room).</summary>
    public static readonly FlashLook White = new(new Color(1f, 1f, 1f, 0.8f), new Color(1f, 1f, 1f, 0f), 0.3f);

    /// <summary>Over a revive: the field is set up again behind it, so it starts fully dark and holds a moment.</summary>
    public static readonly FlashLook Black = new(Color.Black, Color.Clear, 0.5f, 0.1f);

    public static readonly FlashLook FastBlack = new(Color.Black, Color.Clear, 0.15f);

    /// <summary>
    /// The overlays under the canvas object given, drawn over whatever it already holds. To cover a landscape
    /// window too, that canvas must span the whole window (an expanding canvas) rather than the screens' column.
    /// </summary>
    public static FlashUI Build(Scene scene, Transform canvas)
    {
        var holder = scene.CreateObject("FlashUI", canvas);
        holder.AddComponent<RectTransform>().SetStretch();
        return holder.AddComponent(new FlashUI
        {
            flash = Overlay(scene, holder.Transform, "Flash", White),
            blackFlash = Overlay(scene, holder.Transform, "BlackFlash", Black),
            fastBlackFlash = Overlay(scene, holder.Transform, "FastBlackFlash", FastBlack),
        });
    }

    /// <summary>Hidden before its flash is added, so building it plays nothing.</summary>
    private static SceneObject Overlay(Scene scene, Transform parent, string name, FlashLook look)
    {
        var overlay = scene.CreateObject(name, parent);
        overlay.SetActive(false);
        overlay.AddComponent<RectTransform>().SetStretch();
        var image = overlay.AddComponent(new Image { Sprite = Sprite.Solid, Color = look.Start, RaycastTarget = false });
        overlay.AddComponent(new Flash
        {
            flash = image,
            startColor = look.Start,
            finishColor = look.Finish,
            flashTimer = look.Seconds,
            flashPause = look.Pause,
        });
        return overlay;
    }
}
