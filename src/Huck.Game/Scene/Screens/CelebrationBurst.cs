using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The burst of light behind a prize: large rays that swell in and keep shining, and small stars that fly out
/// to their places round it. It plays from the start each time its object is shown.
/// </summary>
public static class CelebrationBurst
{
    public const float StarSize = 90f;

    /// <summary>The burst's object, of the rays' size, placed in its parent; its pieces are named from the given name.</summary>
    public static SceneObject Build(Scene scene, Transform parent, string name, Vector2 anchor, float raysSize, Vector2 position)
    {
        var middle = new Vector2(0.5f);
        var burst = UiParts.Rect(scene, parent, name, anchor, new Vector2(raysSize), position);
        var animator = burst.AddComponent(new Animator { Controller = RewardScreenMotion.Celebration() });
        burst.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        burst.AddComponent(new AnimatedRect { Source = animator });
        UiParts.Picture(scene, burst.Transform, name + "Rays", middle, new Vector2(raysSize), Vector2.Zero, Sprite.Icon(SpriteShape.Star), UiPalette.RewardRays);
        for (var i = 0; i < RewardScreenMotion.BurstStars; i++)
        {
            var star = UiParts.Picture(scene, burst.Transform, name + "Star" + i, middle, new Vector2(StarSize), Vector2.Zero, Sprite.Icon(SpriteShape.Star), UiPalette.RewardStar);
            star.SceneObject.AddComponent(new AnimatedRect { Source = animator, ChannelPrefix = RewardScreenMotion.StarPrefix(i) });
        }

        return burst;
    }
}
