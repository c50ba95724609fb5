/*
 * Checks how triggers move a character between animation states and on which frame its clip events
 * fire. A CharacterFixture steps the animator to a given frame number, counted from its creation,
 * and records events as "frame:name". Frames last a sixtieth of a second, so a clip time of 0.2
 * seconds is frame 12. The last test drives an AnimatorRuntime directly, without a figure.
 */
using Huck.Engine.Animation;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

public class CharacterAnimationTests
{
    [Fact]
    public void ACatchAndAFeverThrowAskedForInOneFrame_PlayTheThrow_AndTheDiscIsReleased()
    {
        using var athlete = new CharacterFixture();
        athlete.StepTo(10);

        // The fever catch restarts the animator, triggers the catch and, in the same frame, the hammer throw.
        athlete.Animator.SetEnabled(false);
        athlete.Animator.SetEnabled(true);
        athlete.Animator.SetTrigger(CharacterAnimation.Catch);
        // Set after the catch and in the same frame, this trigger has to win: one frame later the
        // throw is playing, and none of the catch's own events may appear.
        athlete.Animator.SetTrigger(CharacterAnimation.HammerThrow);
        athlete.StepTo(11);
        Assert.Equal(CharacterAnimation.HammerThrow, athlete.Animator.CurrentStateName);

        athlete.StepTo(80);
        // The throw starts at frame 10 and releases 0.6 seconds, or 36 frames, later: frame 46.
        // Its clip lasts 60 frames, so by frame 80 it has gone on to idle.
        Assert.Equal(new[] { "46:ThrowFrisbee" }, athlete.Events.Game());
        Assert.Equal(CharacterAnimation.Idle, athlete.Animator.CurrentStateName);
    }

    /// <summary>
    /// The release frames are the clips' event times at 60 frames a second: 0.2, 0.35, 0.6 and 0.5
    /// seconds give 12, 21, 36 and 30.
    /// </summary>
    [Theory]
    [InlineData(CharacterAnimation.Throw, 12, CharacterAnimation.Idle)]
    [InlineData(CharacterAnimation.Throw, 12, CharacterAnimation.Catch)]
    [InlineData(CharacterAnimation.ThrowSlow, 21, CharacterAnimation.Aim)]
    [InlineData(CharacterAnimation.ThrowSlow, 21, CharacterAnimation.Catch)]
    [InlineData(CharacterAnimation.HammerThrow, 36, CharacterAnimation.Idle)]
    [InlineData(CharacterAnimation.ScissorsKick, 30, CharacterAnimation.Catch)]
    [InlineData(CharacterAnimation.ScissorsKick, 30, CharacterAnimation.Run)]
    public void AThrowHoldsOtherTriggersBackUntilItsRelease_ThenTheyApply(string throwTrigger, int releaseFrame, string interruption)
    {
        using var athlete = new CharacterFixture();
        athlete.Animator.SetTrigger(throwTrigger);
        athlete.StepTo(2);
        // Asked for at frame 2, the trigger is kept rather than dropped, and it applies on the
        // first frame after the release. That is well before the throw's clip would end by itself,
        // so the change can only come from the trigger.
        athlete.Animator.SetTrigger(interruption);

        athlete.StepTo(releaseFrame);
        Assert.Equal(throwTrigger, athlete.Animator.CurrentStateName);
        Assert.Equal($"{releaseFrame}:ThrowFrisbee", Assert.Single(athlete.Events.Game()));

        athlete.StepTo(releaseFrame + 1);
        Assert.Equal(interruption, athlete.Animator.CurrentStateName);
    }

    /// <summary>
    /// A dive opens to triggers only at its very end, 0.9 seconds or frame 54, which is also when
    /// StopDiving fires. Cutting in sooner would lose that event.
    /// </summary>
    [Theory]
    [InlineData(CharacterAnimation.DiveLeft, CharacterAnimation.Catch)]
    [InlineData(CharacterAnimation.DiveRight, CharacterAnimation.Idle)]
    [InlineData(CharacterAnimation.DiveRight, CharacterAnimation.DiveLeft)]
    [InlineData(CharacterAnimation.DiveLeft, CharacterAnimation.Victory2)]
    public void ADiveCannotBeCutShort_SoStopDivingAlwaysFires(string dive, string interruption)
    {
        using var athlete = new CharacterFixture();
        athlete.Animator.SetTrigger(dive);
        athlete.StepTo(5);
        athlete.Animator.SetTrigger(interruption);

        athlete.StepTo(53);
        Assert.Equal(dive, athlete.Animator.CurrentStateName);
        Assert.Empty(athlete.Events.Game());

        athlete.StepTo(54);
        Assert.Equal(new[] { "54:StopDiving" }, athlete.Events.Game());
        athlete.StepTo(55);
        Assert.Equal(interruption, athlete.Animator.CurrentStateName);
    }

    /// <summary>
    /// No trigger is set for the celebration: the clip lasts 1.1 seconds, or 66 frames, and then
    /// leads on by itself.
    /// </summary>
    [Fact]
    public void TheBackflipGoesOnToTheJumpingCelebration()
    {
        using var athlete = new CharacterFixture();
        athlete.Animator.SetTrigger(CharacterAnimation.BackFlip);
        athlete.StepTo(65);
        Assert.Equal(CharacterAnimation.BackFlip, athlete.Animator.CurrentStateName);
        athlete.StepTo(66);
        Assert.Equal(CharacterAnimation.Victory1, athlete.Animator.CurrentStateName);
    }

    [Fact]
    public void EveryTriggerOfTheCharacters_LeadsFromAnyStateIntoItsOwnState()
    {
        Assert.Equal(new[] { "Victory1", "Victory2", "Victory3" }, CharacterAnimation.VictoryKeys());
        Assert.Equal(new[] { "Sad1", "Sad2", "Sad3" }, CharacterAnimation.SadKeys());
        // Overwrites the returned array to prove that each call gives a new one, so a caller
        // cannot spoil the names for others.
        CharacterAnimation.VictoryKeys()[0] = "changed";
        Assert.Equal("Victory1", CharacterAnimation.VictoryKeys()[0]);

        var names = new[]
        {
            "Run", "Idle", "Catch", "Aim", "Throw", "ThrowSlow", "HammerThrow", "scissorsKick", "VictoryThrow",
            "backFlip", "DiveLeft", "DiveRight", "SideStepRight", "SideStepLeft",
        }.Concat(CharacterAnimation.VictoryKeys()).Concat(CharacterAnimation.SadKeys());
        foreach (var name in names)
        {
            // A new runtime for each name keeps an earlier state from holding the next trigger
            // back. Catch is the starting state because its clip can be cut into from time 0, so
            // one frame is enough for the change.
            var runtime = new AnimatorRuntime(CharacterFixture.Controller);
            runtime.Play(CharacterAnimation.Catch);
            Assert.True(runtime.SetTrigger(name), name);
            runtime.Advance(1f / 60f, new());
            Assert.Equal(name, runtime.CurrentStateName);
        }
    }
}
