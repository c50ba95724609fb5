using Huck.Engine.Core;

namespace Huck.Engine.Timing;

internal readonly record struct DelayedCall(
    Component Owner,
    string MethodName,
    Action<Component> Method,
    double DueTime,
    long Order)
{
    /// <summary>A comparison rather than a comparer: sorting with a comparer makes a delegate on every sort.</summary>
    public static readonly Comparison<DelayedCall> ByDueTime = static (a, b) =>
    {
        var byTime = a.DueTime.CompareTo(b.DueTime);
        return byTime != 0 ? byTime : a.Order.CompareTo(b.Order);
    };
}
