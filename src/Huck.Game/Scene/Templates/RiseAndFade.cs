using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The animation of a coin label: it pops in, rises as it goes and fades out at the end, then stays gone. It
/// plays from the start whenever its object is shown, since a shown animator starts in its default state.
/// </summary>
public static class RiseAndFade
{
    public const string Rise = "Rise";
    public const string Gone = "Gone";

    private const float PopShare = 0.2f;
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.65f;
    private const float PopScale = 1.2f;
    private const float StartScale = 0.6f;

    /// <param name="rise">How far the label climbs over its life, in canvas units.</param>
    public static AnimatorController Controller(float rise, float seconds)
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var position = AnimatedRect.PositionChannel;
        var scale = AnimatedRect.ScaleChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var rising = new AnimationClipBuilder(Rise, seconds).Smooth()
            .Key(position, 0f, Vector3.Zero).Key(position, seconds, new Vector3(0f, rise, 0f))
            .Key(scale, 0f, new Vector3(StartScale, StartScale, 1f))
            .Key(scale, seconds * PopShare * 0.6f, new Vector3(PopScale, PopScale, 1f))
            .Key(scale, seconds * PopShare, Vector3.One)
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, seconds * FadeInShare, Vector3.One)
            .Key(alpha, seconds * FadeOutShare, Vector3.One).Key(alpha, seconds, Vector3.Zero)
            .Then(Gone).Build(layout);
        var gone = new AnimationClipBuilder(Gone, 1f).Looping()
            .Key(position, 0f, new Vector3(0f, rise, 0f)).Key(alpha, 0f, Vector3.Zero)
            .Build(layout);
        return new AnimatorControllerBuilder(layout).State(Rise, rising).State(Gone, gone).Default(Rise).Build();
    }
}
