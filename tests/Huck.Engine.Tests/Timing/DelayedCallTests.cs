/*
 * Checks calls scheduled by method name on a component: when they fire, how they are cancelled,
 * and what outlives a change to the object or the clock. The tests queue calls with Invoke,
 * advance the shared scene by whole frames through Run, and then read what the component recorded.
 * Time moves only when a frame is run, so frame counts stand in for seconds.
 */
using Huck.Engine.Core;

namespace Huck.Engine.Tests.Timing;

public class DelayedCallTests
{
    private const float Frame = 1f / 60f;
    private readonly Scene scene = new();
    private readonly Caller caller;

    public DelayedCallTests()
    {
        caller = scene.CreateObject("caller").AddComponent<Caller>();
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            scene.RunFrame(Frame);
        }
    }

    [Fact]
    public void CallsFireInDueOrderAfterScaledSeconds()
    {
        // Queued first but due last, so the order must come from the due time. The name is a
        // literal because Second is private to Caller, where nameof cannot reach it.
        caller.Invoke("Second", 0.2f);
        caller.Invoke(nameof(Caller.First), 0.1f);
        // Five frames are 0.083 s, short of 0.1; the sixth reaches it, and the twelfth reaches
        // 0.2.
        Run(5);
        Assert.Empty(caller.Calls);
        Run(1);
        Assert.Equal(new[] { "First" }, caller.Calls);
        Run(6);
        Assert.Equal(new[] { "First", "Second" }, caller.Calls);
    }

    [Fact]
    public void DuplicatesRunTwiceAndCancelRemovesEveryName()
    {
        caller.Invoke(nameof(Caller.First), 0.05f);
        caller.Invoke(nameof(Caller.First), 0.05f);
        caller.Invoke("Second", 0.05f);
        Assert.True(caller.IsInvoking("Second"));
        caller.CancelInvoke("Second");
        Assert.False(caller.IsInvoking("Second"));
        // Four frames are 0.067 s, past the 0.05 s delay of both remaining calls.
        Run(4);
        Assert.Equal(new[] { "First", "First" }, caller.Calls);

        caller.Invoke(nameof(Caller.First), 0.05f);
        caller.Invoke("Second", 0.05f);
        caller.CancelInvoke();
        Assert.False(caller.IsInvoking());
        Run(10);
        Assert.Equal(2, caller.Calls.Count);
    }

    [Fact]
    public void PendingCallsSurviveDeactivationButNotDestructionOrAPause()
    {
        caller.Invoke(nameof(Caller.First), 0.05f);
        caller.SceneObject.SetActive(false);
        Run(4);
        Assert.Single(caller.Calls);

        // At scale zero, thirty frames add no scaled time, so even a 0.01 s delay is not reached.
        // The object is destroyed before time resumes, so the call still waiting must be dropped
        // with it.
        scene.Clock.TimeScale = 0f;
        caller.Invoke("Second", 0.01f);
        Run(30);
        Assert.Single(caller.Calls);
        caller.SceneObject.Destroy();
        scene.Clock.TimeScale = 1f;
        Run(30);
        Assert.Single(caller.Calls);
    }

    [Fact]
    public void AnUnknownNameIsLoggedAndIgnored()
    {
        var sink = new ListSink();
        var log = new Huck.Engine.Diagnostics.Log();
        log.AddSink(sink);
        var logged = new Scene(log: log);
        var c = logged.CreateObject("c").AddComponent<Caller>();
        c.Invoke("NoSuchMethod", 0f);
        // Even with a delay of zero, nothing may be left waiting under a name that was not found.
        Assert.False(c.IsInvoking());
        Assert.Contains(sink.Lines, l => l.Contains("NoSuchMethod"));
    }

    [Theory]
    [InlineData("Counted")]
    [InlineData("CountedWithAnAnswer")]
    [InlineData("CountedWithAnObject")]
    public void APrivateMethodOfABaseClassIsCalledOnTheDerivedComponentWhateverItReturns(string name)
    {
        // Reflection on a derived type does not list the private methods of its base, and an
        // Action cannot be bound to a method that returns a value; the three names cover void, a
        // value type and a reference type.
        var derived = scene.CreateObject("derived").AddComponent<DerivedCaller>();
        derived.Invoke(name, 0f);
        Run(1);
        Assert.Equal(1, derived.Count);
    }

    private class CountingCaller : Component
    {
        public int Count { get; private set; }

        private void Counted() => Count++;

        private bool CountedWithAnAnswer() => ++Count > 0;

        private string CountedWithAnObject() => (++Count).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private sealed class DerivedCaller : CountingCaller
    {
    }

    private sealed class Caller : Component
    {
        public List<string> Calls { get; } = new();

        public void First() => Calls.Add("First");

        private void Second() => Calls.Add("Second");
    }
}
