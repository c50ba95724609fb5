using Huck.Engine.Core;

namespace Huck.Engine.Timing;

internal readonly record struct DelayedCall(
    Component Owner,
    string MethodName,
    Action<Component> Method,
    double DueTime,
    long Order)
{
    public static readonly IComparer<DelayedCall> ByDueTime = Comparer<DelayedCall>.Create(static (a, b) =>
    {
        var byTime = a.DueTime.CompareTo(b.DueTime);
        return byTime != 0 ? byTime : a.Order.CompareTo(b.Order);
    });
}
