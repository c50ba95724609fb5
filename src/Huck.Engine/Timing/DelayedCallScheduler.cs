/*
 * Resolves a method name to a delegate when Schedule is called and queues it in pending, stamped
 * with a due time in the clock's scaled seconds. RunDue moves the calls that have come due into
 * the scratch list due, sorts them and invokes them, so a called method can schedule or cancel
 * without disturbing the loop. Time only moves in GameClock.BeginFrame, so RunDue must run after
 * it to see the new frame's time.
 */
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Timing;

/// <summary>
/// Calls a component's parameterless method by name after some seconds of scaled time. Pending calls
/// carry on while their object is inactive; only destruction or a cancel removes them. Due calls fire in
/// order of their due time, ties in the order they were scheduled.
/// </summary>
public sealed class DelayedCallScheduler
{
    private readonly List<DelayedCall> pending = new();
    private readonly List<DelayedCall> due = new();
    private readonly GameClock clock;
    private readonly Log log;
    private long nextOrder;

    public DelayedCallScheduler(GameClock clock, Log log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int PendingCount => pending.Count;

    internal void Schedule(Component owner, string methodName, float seconds)
    {
        var method = ComponentTypeInfo.Of(owner.GetType()).FindNamedCall(methodName);
        if (method is null)
        {
            log.Warning($"{owner.GetType().Name} has no parameterless method '{methodName}' to call later.");
            return;
        }

        // A negative, NaN or infinite delay becomes 0: -2 at Time 5 gives DueTime 5, which the
        // next RunDue picks up.
        var delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        pending.Add(new DelayedCall(owner, methodName, method, clock.Time + delay, nextOrder++));
    }

    internal void Cancel(Component owner, string? methodName)
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var call = pending[i];
            if (ReferenceEquals(call.Owner, owner) && (methodName is null || call.MethodName == methodName))
            {
                pending.RemoveAt(i);
            }
        }
    }

    internal bool IsPending(Component owner, string? methodName)
    {
        foreach (var call in pending)
        {
            if (ReferenceEquals(call.Owner, owner) && (methodName is null || call.MethodName == methodName))
            {
                return true;
            }
        }

        return false;
    }

    internal void RunDue()
    {
        var now = clock.Time;
        // Walking backwards keeps RemoveAt from skipping entries but fills due in reverse;
        // List.Sort is unstable, so ties rely on Order.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].DueTime <= now)
            {
                due.Add(pending[i]);
                pending.RemoveAt(i);
            }
        }

        if (due.Count == 0)
        {
            return;
        }

        due.Sort(DelayedCall.ByDueTime);
        foreach (var call in due)
        {
            // An earlier call in this batch may have destroyed this owner.
            if (call.Owner.IsDestroyed)
            {
                continue;
            }

            // Logging the exception lets the rest of the batch run and due be cleared; a leftover
            // entry would fire again.
            try
            {
                call.Method(call.Owner);
            }
            catch (Exception e)
            {
                log.Error($"Delayed call {call.Owner.GetType().Name}.{call.MethodName} failed: {e}");
            }
        }

        due.Clear();
    }
}
