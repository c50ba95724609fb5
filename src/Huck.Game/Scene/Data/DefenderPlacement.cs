using System.Numerics;

namespace Huck.Game.SceneSetup;

/// <summary>One defender of a level layout: where it stands (feet on the ground) and its role.</summary>
public readonly record struct DefenderPlacement(Vector3 Position, DefenderRole Role);
