using Huck.Engine.Maths;

namespace Huck.Game.Services;

/// <summary>
/// How one kind of feedback shows on a screen without a motor: the pulse's peak strength (0 to 1, times the
/// colour's alpha), how long it lasts, its tint, and how far in from the window's edges it reaches (a share of
/// the window's shorter side).
/// </summary>
public readonly record struct HapticPulse(float Strength, float Seconds, Color Colour, float EdgeShare);
