/*
 * Supplies the measurements StickFigureRig reads once, when it builds its joints and meshes.
 */
namespace Huck.Engine.Animation;

/// <summary>Bone lengths and thicknesses of a stick figure about two units tall, feet at y = 0.</summary>
public sealed record StickFigureProportions
{
    /// <summary>
    /// Change it with the leg lengths: 1.0 - 0.5 - 0.48 puts the foot ball's centre at 0.02.
    /// </summary>
    public float PelvisHeight { get; init; } = 1.0f;

    public float SpineLength { get; init; } = 0.58f;

    public float HeadRadius { get; init; } = 0.17f;

    /// <summary>
    /// Lifts the head's pivot above the spine's end, so the crown is at 1.0 + 0.58 + 0.05 + 2 *
    /// 0.17 = 1.97.
    /// </summary>
    public float NeckGap { get; init; } = 0.05f;

    public float ShoulderHalfWidth { get; init; } = 0.2f;

    public float ShoulderDrop { get; init; } = 0.04f;

    public float UpperArmLength { get; init; } = 0.32f;

    public float LowerArmLength { get; init; } = 0.3f;

    public float HipHalfWidth { get; init; } = 0.1f;

    public float UpperLegLength { get; init; } = 0.5f;

    public float LowerLegLength { get; init; } = 0.48f;

    /// <summary>
    /// Also the joint balls' diameter, so bones and balls meet flush.
    /// </summary>
    public float LimbThickness { get; init; } = 0.15f;

    public float TorsoThickness { get; init; } = 0.24f;
}
