using System.Numerics;

namespace Huck.Engine.Rendering;

/// <summary>A recorded point of a trail and how many scaled seconds ago it was recorded.</summary>
public readonly record struct TrailSample(Vector3 Position, float Age);
