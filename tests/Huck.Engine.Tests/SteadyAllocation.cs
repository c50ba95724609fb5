namespace Huck.Engine.Tests;

/// <summary>
/// What a stretch of frames allocates once it runs steadily: the least of a few runs of it. An allocation
/// the frames make shows in every run; a one-off rebuild of state the runtime shares between threads (seen
/// now and then inside code that allocates nothing alone) shows in one run and not the next.
/// </summary>
internal static class SteadyAllocation
{
    private const int Tries = 3;

    public static long Of(Action stretch)
    {
        var least = long.MaxValue;
        for (var i = 0; i < Tries && least != 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
