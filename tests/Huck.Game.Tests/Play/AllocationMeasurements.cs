namespace Huck.Game.Tests.Play;

/// <summary>
/// Tests that count the bytes their own thread allocates run on their own: with other tests running beside
/// them the count was seen to jump by a few kilobytes in frames that allocate nothing alone.
/// </summary>
[CollectionDefinition(nameof(AllocationMeasurements), DisableParallelization = true)]
public sealed class AllocationMeasurements;
