/*
 * Runs the animator as a component inside a headless scene, to check its timing against other
 * components' updates and its on and off behaviour. A helper component on the same object sets the
 * trigger from its Update, and the clip's event calls back into that helper, which counts the
 * calls. The host's steps drive the whole loop, one frame at a time.
 */
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Hosting;

namespace Huck.Engine.Tests.Animation;

public class AnimatorComponentTests
{
    private static readonly AnimatorController Controller = BuildController();
    private readonly Scene scene = new();
    private readonly HeadlessHost host;
    private readonly Animator animator;
    private readonly Thrower thrower;

    public AnimatorComponentTests()
    {
        host = new HeadlessHost(scene);
        var figure = scene.CreateObject("figure");
        thrower = figure.AddComponent<Thrower>();
        animator = figure.AddComponent(new Animator { Controller = Controller });
    }

    private static AnimatorController BuildController()
    {
        var layout = StickFigure.Layout;
        var idle = new AnimationClipBuilder("idle", 1f).Looping().Build(layout);
        // The event finds its target by method name, so nameof keeps the two in step.
        var throwClip = new AnimationClipBuilder("throw", 0.5f).Event(0.2f, nameof(Thrower.ThrowFrisbee)).Then("idle").Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State("idle", idle)
            .State("throw", throwClip)
            .Default("idle")
            .AnyState("Throw", "throw")
            .Build();
    }

    [Fact]
    public void ATriggerSetInUpdateStartsItsClipThatFrameAndTheEventCallsTheNamedOperation()
    {
        thrower.ThrowOnNextUpdate = true;
        host.Step();
        Assert.Equal("throw", animator.CurrentStateName);
        Assert.Equal(0, thrower.Throws);
        host.Step(10); // 11 frames = 0.183 s
        Assert.Equal(0, thrower.Throws);
        host.Step(1); // 12 frames = 0.2 s
        Assert.Equal(1, thrower.Throws);
        // 42 frames in all, 0.7 s: past the clip's end at 0.5 s, so the animator is back in idle
        // and the event has not repeated.
        host.Step(30);
        Assert.Equal(1, thrower.Throws);
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void TurningTheAnimatorOffAndOnStartsOverAndDropsWhatWasSetWhileOff()
    {
        animator.SetTrigger("Throw");
        // 0.05 s into the throw, so the release at 0.2 s is still pending when the animator is
        // turned off.
        host.Step(3);
        Assert.Equal("throw", animator.CurrentStateName);
        animator.SetEnabled(false);
        Assert.False(animator.SetTrigger("Throw"));
        host.Step(30);
        Assert.Equal(0, thrower.Throws);
        animator.SetEnabled(true);
        Assert.Equal("idle", animator.CurrentStateName);
        // 0.5 s is long enough for a resumed throw, or a trigger kept from the off time, to reach
        // its release.
        host.Step(30);
        Assert.Equal(0, thrower.Throws);
    }

    private sealed class Thrower : Component
    {
        public bool ThrowOnNextUpdate { get; set; }

        public int Throws { get; private set; }

        public void ThrowFrisbee() => Throws++;

        protected override void Update()
        {
            if (ThrowOnNextUpdate)
            {
                // Cleared first, so one request sets the trigger on one update only.
                ThrowOnNextUpdate = false;
                GetComponent<Animator>()!.SetTrigger("Throw");
            }
        }
    }
}
