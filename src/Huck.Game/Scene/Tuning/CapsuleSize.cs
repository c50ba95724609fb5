namespace Huck.Game.SceneSetup;

/// <summary>An athlete's contact capsule, standing on the ground.</summary>
public readonly record struct CapsuleSize(float Radius, float Height);
