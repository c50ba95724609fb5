/*
 * Checks the rules the clip and controller builders enforce, and the precedence and ordering that
 * a finished controller and clip keep. Faulty declarations are held as delayed actions in a table
 * and run one by one, each having to throw. The other tests build valid objects, then drive a
 * runtime or read the clip's event list.
 */
using System.Numerics;
using Huck.Engine.Animation;
using static Huck.Engine.Tests.Animation.AnimationTestKit;

namespace Huck.Engine.Tests.Animation;

public class AnimationBuilderTests
{
    /// <summary>
    /// Has a channel, unlike NoChannels, so it serves both the key cases and the case of mismatched
    /// layouts.
    /// </summary>
    private static readonly PoseLayout Arm = new(new[] { "arm" });

    private static AnimationClip Idle() => Clip("Idle", 1f).Looping().Build(NoChannels);

    /// <summary>
    /// The lambdas only store the declarations; nothing is thrown until the test runs them. Rows
    /// that stop before Build, such as the negative key time, demand that the faulty call itself
    /// throws.
    /// </summary>
    public static TheoryData<string, Action> Mistakes => new()
    {
        { "zero duration", () => Clip("A", 0f) },
        { "event after the end", () => Clip("A", 0.5f).Event(0.6f, "Late") },
        { "negative key time", () => Clip("A", 0.5f).Key("arm", -0.1f, Vector3.Zero) },
        { "interruptible after the end", () => Clip("A", 0.5f).NotInterruptibleBefore(0.7f) },
        { "loop with a next state", () => Clip("A", 0.5f).Looping().Then("Idle").Build(NoChannels) },
        { "key of a missing channel", () => Clip("A", 0.5f).Key("leg", 0f, Vector3.Zero).Build(Arm) },
        { "two keys at one time", () => Clip("A", 0.5f).Key("arm", 0.1f, Vector3.Zero).Key("arm", 0.1f, Vector3.One).Build(Arm) },
        { "no states", () => new AnimatorControllerBuilder(NoChannels).Build() },
        { "state twice", () => new AnimatorControllerBuilder(NoChannels).State("Idle", Idle()).State("Idle", Idle()).Build() },
        { "missing next state", () => new AnimatorControllerBuilder(NoChannels).State("A", Clip("A", 1f).Then("B").Build(NoChannels)).Build() },
        { "missing default", () => new AnimatorControllerBuilder(NoChannels).State("Idle", Idle()).Default("Run").Build() },
        { "missing target", () => new AnimatorControllerBuilder(NoChannels).State("Idle", Idle()).AnyState("Run", "Run").Build() },
        { "trigger twice from any state", () => new AnimatorControllerBuilder(NoChannels).State("Idle", Idle()).AnyState("Go", "Idle").AnyState("Go", "Idle").Build() },
        { "clip of another layout", () => new AnimatorControllerBuilder(Arm).State("Idle", Idle()).Build() },
        { "negative speed", () => new AnimatorControllerBuilder(NoChannels).State("Idle", Idle(), -1f) },
        { "negative fade", () => new AnimatorControllerBuilder(NoChannels).AnyState("Go", "Idle", fade: -0.1f) },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void DeclarationMistakes_AreRefusedWhenDeclared(string mistake, Action declare)
    {
        // Gives null when nothing was thrown, which fails the check below and is reported as
        // "accepted".
        var error = Record.Exception(declare);

        Assert.True(error is ArgumentException or InvalidOperationException, $"{mistake}: {error?.GetType().Name ?? "accepted"}");
    }

    [Fact]
    public void StateTransition_TakesPrecedenceOverTheAnyStateOneForTheSameTrigger()
    {
        var controller = new AnimatorControllerBuilder(NoChannels)
            .State("Idle", Idle())
            .State("Catch", Clip("Catch", 0.4f).Build(NoChannels))
            .State("Aim", Idle())
            .AnyState("Go", "Catch")
            .Transition("Catch", "Go", "Aim")
            .Build();
        var runtime = new AnimatorRuntime(controller);

        // Idle has no transition of its own for Go, so the any-state one leads to Catch.
        runtime.SetTrigger("Go");
        Step(runtime, Frame);
        Assert.True(runtime.IsInState("Catch"));

        // In Catch two transitions now answer to Go: back to Catch from any state, or on to Aim.
        // Only the state's own one ends in Aim.
        runtime.SetTrigger("Go");
        Step(runtime, Frame);
        Assert.True(runtime.IsInState("Aim"));
    }

    [Fact]
    public void EventsAtOneMoment_KeepTheirDeclaredOrder()
    {
        // Declared at 0.4, 0.3 and 0.4 s: the list is sorted by time, while AimAnim stays ahead of
        // Relay in their tie.
        var clip = Clip("Catch", 0.4f).Event(0.4f, "AimAnim").Event(0.3f, "FrisbeeCatched").Event(0.4f, "Relay", "Aim").Build(NoChannels);

        Assert.Equal(new[] { "FrisbeeCatched", "AimAnim", "Relay" }, clip.Events.Select(e => e.Function));
        Assert.Equal("Aim", clip.Events[2].Parameter);
    }
}
