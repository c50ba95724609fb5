/*
 * Tests sequences: iterator methods that a component starts and that yield Wait values to say when
 * they go on. The constructor prepares a scene with one host, and the tests start small scripts on
 * it that add a mark at each stage. Running frames one at a time and looking at the marks shows in
 * which frame and phase a script resumed. Other tests cover stopping, waiting for another sequence
 * and faults.
 */
using Huck.Engine.Core;
using Huck.Engine.Timing;

namespace Huck.Engine.Tests.Timing;

public class SequenceTests
{
    private const float Frame = 1f / 60f;
    private readonly Scene scene = new();
    private readonly Host host;

    public SequenceTests()
    {
        scene.Clock.FixedDeltaTime = 0.02f;
        host = scene.CreateObject("host").AddComponent<Host>();
        scene.RunFrame(Frame);
    }

    /// <summary>
    /// Runs frames until the condition holds and returns the number of the frame, counted from 1,
    /// or -1 at the limit. The check comes after each frame. With a condition that stays false it
    /// simply runs the given number of frames.
    /// </summary>
    private int FramesUntil(Func<bool> done, int limit = 1000)
    {
        for (var frame = 1; frame <= limit; frame++)
        {
            scene.RunFrame(Frame);
            if (done())
            {
                return frame;
            }
        }

        return -1;
    }

    [Theory]
    [InlineData(0.1f, 1f, 6)] // 6 frames of 1/60 reach 0.1 s
    [InlineData(0.1f, 0.5f, 12)] // at half speed twice as many
    [InlineData(0.5f, 1f, 30)]
    public void ScaledSecondsEndOnTheExpectedFrame(float seconds, float scale, int expectedFrame)
    {
        scene.Clock.TimeScale = scale;
        var marks = new List<string>();
        host.StartSequence(Script(marks, Wait.Seconds(seconds)));
        Assert.Equal(new[] { "begin" }, marks); // the first step runs inside the start call
        Assert.Equal(expectedFrame, FramesUntil(() => marks.Count == 2));
    }

    [Fact]
    public void RealSecondsIgnoreTheTimeScaleAndScaledSecondsStopAtZero()
    {
        scene.Clock.TimeScale = 0f;
        var real = new List<string>();
        var scaled = new List<string>();
        host.StartSequence(Script(real, Wait.RealSeconds(0.1f)));
        host.StartSequence(Script(scaled, Wait.Seconds(0.001f)));
        Assert.Equal(6, FramesUntil(() => real.Count == 2));
        // The scaled wait is only a millisecond long, yet it still has not ended because scaled
        // time stands still.
        Assert.Single(scaled);
    }

    [Fact]
    public void RepeatedWaitsKeepTheOvershoot()
    {
        // 0.025 s waits at 1/60 s frames: each wait alone would take 2 frames (0.0333 s), but the
        // leftover carries over, so 40 waits take 60 frames (one second), not 80.
        var ticks = 0;
        host.StartSequence(Ticker(() => ticks++, 0.025f));
        for (var i = 0; i < 60; i++)
        {
            scene.RunFrame(Frame);
        }

        // The fortieth wait ends right at one second, so rounding decides whether it falls inside
        // the last frame.
        Assert.InRange(ticks, 39, 40);
    }

    [Fact]
    public void NextFrameAndEndOfFrameAndPhysicsStepResumeAtTheirMoments()
    {
        var marks = new List<string>();
        host.StartSequence(Phases(marks));
        Assert.Equal(new[] { "start" }, marks);
        scene.RunFrame(Frame);
        // Both marks come from a single frame: the end-of-frame wait begins during the frame waits
        // and ends later in the same frame.
        Assert.Equal(new[] { "start", $"next:{FramePhase.FrameWaits}", $"end:{FramePhase.EndOfFrame}" }, marks);
        Assert.InRange(FramesUntil(() => marks.Count == 4), 1, 2); // the next 0.02 s step comes within two frames
        Assert.Equal($"step:{FramePhase.PhysicsStep}", marks[3]);
    }

    [Fact]
    public void DisablingTheOwnerStopsItsSequencesAndInactiveOwnersCannotStartOne()
    {
        var marks = new List<string>();
        var sequence = host.StartSequence(Script(marks, Wait.Seconds(0.05f)));
        host.SceneObject.SetActive(false);
        // The state changes inside the SetActive call, before another frame runs.
        Assert.Equal(SequenceState.Stopped, sequence.State);
        var refused = host.StartSequence(Script(marks, Wait.NextFrame));
        // An inactive owner still returns a sequence object, so the caller needs no null check,
        // but it is not running.
        Assert.False(refused.IsRunning);
        host.SceneObject.SetActive(true);
        FramesUntil(() => false, 10);
        // A single "begin" shows that the refused script did not even run its first step, and
        // reactivating did not resume the stopped one.
        Assert.Equal(new[] { "begin" }, marks);
    }

    [Fact]
    public void StoppingFromInsideFinishesTheCurrentStep()
    {
        var marks = new List<string>();
        // Declared before the iterator so that it can be captured. The first step runs inside
        // StartSequence, before the result is assigned, so the script must yield once before it
        // uses this variable.
        Sequence? self = null;
        IEnumerator<Wait> SelfStopping()
        {
            yield return Wait.NextFrame;
            self!.Stop();
            marks.Add("after stop");
            yield return Wait.NextFrame;
            marks.Add("never");
        }

        self = host.StartSequence(SelfStopping());
        FramesUntil(() => false, 3);
        // Stop does not break off the running code; it keeps the script from resuming after its
        // next yield.
        Assert.Equal(new[] { "after stop" }, marks);
        Assert.False(self.IsRunning);
    }

    [Fact]
    public void ASequenceCanWaitForAnother()
    {
        var marks = new List<string>();
        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(host.StartSequence(Script(marks, Wait.Seconds(0.1f))));
            marks.Add("outer done");
        }

        host.StartSequence(Outer());
        // The inner wait of 0.1 s ends in frame 6, and the outer sequence resumes one frame later.
        Assert.Equal(7, FramesUntil(() => marks.Contains("outer done")));
    }

    [Fact]
    public void AFaultInsideASequenceEndsOnlyThatSequence()
    {
        IEnumerator<Wait> Faulty()
        {
            // Moves the throw out of the start call and into the frame, where the scene has to
            // contain it.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("bad step");
        }

        var sequence = host.StartSequence(Faulty());
        scene.RunFrame(Frame);
        // A fault counts as finished, not as stopped, and the host stays enabled.
        Assert.Equal(SequenceState.Finished, sequence.State);
        Assert.True(host.IsActiveAndEnabled);
    }

    /// <summary>
    /// Adds one mark before the wait and one after it, so two marks mean that the wait has ended.
    /// </summary>
    private static IEnumerator<Wait> Script(List<string> marks, Wait wait)
    {
        marks.Add("begin");
        yield return wait;
        marks.Add("end");
    }

    /// <summary>
    /// Has no end of its own; it ticks for as long as the scene runs frames.
    /// </summary>
    private static IEnumerator<Wait> Ticker(Action tick, float every)
    {
        while (true)
        {
            yield return Wait.Seconds(every);
            tick();
        }
    }

    /// <summary>
    /// Records the scene's phase at the moment of each resume, so it needs the instance's scene and
    /// cannot be static like the other scripts.
    /// </summary>
    private IEnumerator<Wait> Phases(List<string> marks)
    {
        marks.Add("start");
        yield return Wait.NextFrame;
        marks.Add($"next:{scene.Phase}");
        yield return Wait.EndOfFrame;
        marks.Add($"end:{scene.Phase}");
        yield return Wait.NextPhysicsStep;
        marks.Add($"step:{scene.Phase}");
    }

    private sealed class Host : Component
    {
    }
}
