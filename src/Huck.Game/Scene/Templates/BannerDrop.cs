using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The end-of-match banner's entrance: on its trigger it drops in from above, large, and settles to its place
/// and size. It otherwise rests in place, so a banner shown without the trigger still stands where it belongs.
/// </summary>
public static class BannerDrop
{
    /// <summary>The end screen's trigger for a match's end.</summary>
    public const string Trigger = "LeaguePassed";
    public const string Still = "Still";
    public const string Drop = "Drop";
    public const float Seconds = 0.5f;
    public const float StartScale = 1.3f;

    private static readonly Vector3 DropFrom = new(0f, 260f, 0f);

    public static AnimatorController Controller()
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var position = AnimatedRect.PositionChannel;
        var scale = AnimatedRect.ScaleChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var still = new AnimationClipBuilder(Still, 1f).Looping().Build(layout);
        var drop = new AnimationClipBuilder(Drop, Seconds).Smooth()
            .Key(position, 0f, DropFrom).Key(position, Seconds, Vector3.Zero)
            .Key(scale, 0f, new Vector3(StartScale, StartScale, 1f)).Key(scale, Seconds, Vector3.One)
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, Seconds * 0.4f, Vector3.One)
            .Then(Still).Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State(Still, still).State(Drop, drop)
            .Default(Still)
            .AnyState(Trigger, Drop)
            .Build();
    }
}
