using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The animation of a HUD piece that slides in from off the screen and out again, fading as it goes: hidden,
/// coming, shown, going. Every trigger is taken in every state, so none waits for later, and a repeated
/// trigger never replays a slide already made.
/// </summary>
public static class SlideInOut
{
    public const string Hidden = "Hidden";
    public const string Shown = "Shown";

    /// <param name="enter">The trigger, and the state, of the slide in.</param>
    /// <param name="leave">The trigger, and the state, of the slide out.</param>
    /// <param name="away">Where the piece stands when hidden, from its place.</param>
    public static AnimatorController Controller(string enter, string leave, Vector3 away, float seconds)
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var position = AnimatedRect.PositionChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var hidden = new AnimationClipBuilder(Hidden, 1f).Looping().Key(position, 0f, away).Key(alpha, 0f, Vector3.Zero).Build(layout);
        var shown = new AnimationClipBuilder(Shown, 1f).Looping().Build(layout);
        var coming = new AnimationClipBuilder(enter, seconds).Smooth()
            .Key(position, 0f, away).Key(position, seconds, Vector3.Zero)
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, seconds, Vector3.One)
            .Then(Shown).Build(layout);
        var going = new AnimationClipBuilder(leave, seconds).Smooth()
            .Key(position, 0f, Vector3.Zero).Key(position, seconds, away)
            .Key(alpha, 0f, Vector3.One).Key(alpha, seconds, Vector3.Zero)
            .Then(Hidden).Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State(Hidden, hidden).State(enter, coming).State(Shown, shown).State(leave, going)
            .Default(Hidden)
            .Transition(Hidden, enter, enter).Transition(Hidden, leave, Hidden)
            .Transition(enter, enter, enter).Transition(enter, leave, leave)
            .Transition(Shown, enter, Shown).Transition(Shown, leave, leave)
            .Transition(leave, enter, enter).Transition(leave, leave, leave)
            .Build();
    }
}
