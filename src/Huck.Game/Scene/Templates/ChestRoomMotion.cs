/*
 * Makes the animator controller for a chest with two states, a looping rest and a short hop. The
 * chest starts at rest, ChestUI's jump trigger starts the hop from whichever state is playing, and
 * the hop hands back to rest when it ends.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>A chest's hop as the chests come up: a quick jump, a squash on landing and back to rest.</summary>
public static class ChestRoomMotion
{
    public const float HopSeconds = 0.3f;
    public const string HopState = "Hop";

    private const string Rest = "Rest";
    private const float HopHeight = 46f;

    public static AnimatorController Chest()
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var position = AnimatedRect.PositionChannel;
        var scale = AnimatedRect.ScaleChannel;
        var rest = new AnimationClipBuilder(Rest, 1f).Looping().Build(layout);
        // Key times are shares of HopSeconds: at 0.3 s the peak comes at 0.135 s and the landing
        // at 0.24 s, leaving 0.06 s on the ground for the squash to ease out. Width and height
        // change in opposite directions, so the chest keeps roughly its area (1.08 x 0.92 is about
        // 0.99). Both channels end at their neutral values, so the return to rest shows no jump.
        var hop = new AnimationClipBuilder(HopState, HopSeconds).Smooth()
            .Key(position, 0f, Vector3.Zero).Key(position, HopSeconds * 0.45f, new Vector3(0f, HopHeight, 0f)).Key(position, HopSeconds * 0.8f, Vector3.Zero).Key(position, HopSeconds, Vector3.Zero)
            .Key(scale, 0f, new Vector3(1.06f, 0.94f, 1f)).Key(scale, HopSeconds * 0.45f, new Vector3(0.96f, 1.05f, 1f)).Key(scale, HopSeconds * 0.8f, new Vector3(1.08f, 0.92f, 1f)).Key(scale, HopSeconds, Vector3.One)
            .Then(Rest)
            .Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State(Rest, rest).State(HopState, hop)
            .Default(Rest)
            .AnyState(ChestUI.JumpTrigger, HopState)
            .Build();
    }
}
