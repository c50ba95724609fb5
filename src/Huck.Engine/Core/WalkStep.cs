namespace Huck.Engine.Core;

/// <summary>Where a hierarchy walk goes after visiting an object.</summary>
internal enum WalkStep
{
    /// <summary>On into the object's children, then on to the objects after it.</summary>
    Continue,

    /// <summary>Past the object's children: nothing below it concerns this walk.</summary>
    SkipChildren,

    /// <summary>Nowhere: the walk has what it came for.</summary>
    Stop,
}
