/*
 * Builds a stretched holder, a tab hung from its top centre and a number filling the tab, then
 * returns the ScoreUI on the holder, linked to the tab and the number's ScoreText.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The plain score counter: a large number under the scoreboard that pops as it changes. The match flow leaves it hidden.</summary>
public static class ScoreCounterPanel
{
    private const float Width = 400f;
    private const float Height = 150f;

    public static ScoreUI Build(Scene scene, Transform parent)
    {
        var holder = scene.CreateObject("ScoreCounter", parent);
        holder.AddComponent<RectTransform>().SetStretch();
        // The position is the tab's centre, so half the height is added to the board's edge: 250 +
        // 75 puts it 325 units down, its top touching the scoreboard's bottom.
        var tab = UiParts.Rect(scene, holder.Transform, "ScoreTab", new Vector2(0.5f, 1f), new Vector2(Width, Height),
            new Vector2(0f, -(ScoreboardHud.BottomEdge + Height / 2f)));
        var number = UiParts.Label(scene, tab.Transform, "ScoreNumber", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), Vector2.Zero,
            new Text { FontSize = 120f, Bold = true, Color = Color.White });
        var pop = number.SceneObject.AddComponent(new ScoreText { scoreText = number });
        // Only the tab is switched off; the holder carrying ScoreUI is left active.
        tab.SetActive(false);
        return holder.AddComponent(new ScoreUI { scoreTab = tab, scoreText = pop });
    }
}
