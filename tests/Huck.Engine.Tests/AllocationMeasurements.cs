namespace Huck.Engine.Tests;

/// <summary>
/// Tests that count the bytes their own thread allocates run on their own. Beside other tests the count
/// jumped by a few kilobytes now and then, in runs chosen by chance, inside library code that allocates
/// nothing alone (the physics tree's update, with nothing in the tree changing): runtime state shared with
/// the other tests' threads, such as its cast cache, being rebuilt on the measuring thread.
/// </summary>
[CollectionDefinition(nameof(AllocationMeasurements), DisableParallelization = true)]
public sealed class AllocationMeasurements;
