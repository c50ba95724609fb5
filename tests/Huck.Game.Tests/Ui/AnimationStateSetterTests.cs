/*
 * Covers AnimationStateSetter with an animator and without one. The scene is built on a log whose
 * sink the tests read, so the first test can demand silence and the second exactly one warning.
 */
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class AnimationStateSetterTests : IDisposable
{
    private readonly MemoryLogSink logs = new();
    private readonly Scene scene;

    public AnimationStateSetterTests()
    {
        var log = new Log();
        // The sink is attached before the scene takes the log, so messages from the scene's first
        // moments are caught too.
        log.AddSink(logs);
        scene = new Scene(0, log);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ATriggerReachesTheAnimator()
    {
        var layout = new PoseLayout([]);
        var idle = new AnimationClipBuilder("Idle", 1f).Looping().Build(layout);
        // Pop lasts 0.25 s and then returns to Idle, so the state has to be read soon after the
        // trigger; one frame of a sixtieth is well inside it.
        var pop = new AnimationClipBuilder("Pop", 0.25f).Then("Idle").Build(layout);
        var controller = new AnimatorControllerBuilder(layout)
            .State("Idle", idle).State("Pop", pop).Default("Idle").Transition("Idle", "Pop", "Pop").Build();
        var button = scene.CreateObject("Button");
        var animator = button.AddComponent(new Animator { Controller = controller });
        var setter = button.AddComponent(new AnimationStateSetter { animator = animator });

        setter.SetTrigger("Pop");
        // The trigger is set first and the frame run after it, giving the animator an update in
        // which to take the transition.
        scene.RunFrame(1f / 60f);

        Assert.Equal("Pop", animator.CurrentStateName);
        Assert.Empty(logs.Entries);
    }

    [Fact]
    public void WithoutAnAnimatorATriggerOnlyLogsAWarning()
    {
        var setter = scene.CreateObject("Banner").AddComponent(new AnimationStateSetter());

        setter.SetTrigger("Pop");

        // Getting here also shows that the missing animator raised no exception. The message must
        // name the object, so the banner at fault can be found.
        var entry = Assert.Single(logs.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.StartsWith("animator not set up", entry.Message, StringComparison.Ordinal);
        Assert.Contains("'Banner'", entry.Message, StringComparison.Ordinal);
    }
}
