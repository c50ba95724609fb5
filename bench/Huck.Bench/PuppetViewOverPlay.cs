using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.SceneSetup;

namespace Huck.Bench;

/// <summary>
/// Opens the shop's puppet view over play, the size the outfit shop gives it, on a canvas of its own above
/// every screen: what a frame costs while a scene view is drawn.
/// </summary>
public static class PuppetViewOverPlay
{
    public static readonly Vector2 ReferenceSize = new(600f, 700f);

    public static void Open(Scene scene)
    {
        var stage = scene.FindObjectOfType<DisplayStage>() ?? throw new InvalidOperationException("The scene has no display stage.");
        var canvas = scene.CreateObject("BenchViewCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas { SortingOrder = UiOrder.Prompts, ScaleMode = CanvasScaleMode.Letterbox });
        var rect = UiParts.Rect(scene, canvas.Transform, "BenchPuppetView", new Vector2(0.5f, 0.5f), ReferenceSize, Vector2.Zero);
        stage.AddPuppetView(rect);
    }
}
