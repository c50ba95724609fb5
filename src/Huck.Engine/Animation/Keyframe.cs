using System.Numerics;

namespace Huck.Engine.Animation;

/// <summary>A channel's value at a time of its clip, in seconds.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);
