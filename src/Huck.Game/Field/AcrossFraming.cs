using System.Numerics;

namespace Huck.Game.Field;

/// <summary>
/// Where the camera stands so that everything added (a thrower, the aim's arc and its receiver, or the disc,
/// the rest of its path and who catches it) fits across the picture: sideways where the outermost points on either side are equally
/// far from the edges, and, when they cannot all fit, further back along the pose's offset, up to a limit.
/// Moving back along the offset keeps the anchor's height in the picture and the horizon where they are.
/// </summary>
public struct AcrossFraming
{
    private readonly Vector3 anchor;
    private readonly Vector3 right;
    private readonly Vector3 forward;
    private readonly float slope;
    private float leftmost;
    private float rightmost;

    /// <param name="anchor">Where the pose's offset is measured from: the thrower's feet, or the disc.</param>
    /// <param name="poseRotation">The pose's rotation, without roll.</param>
    /// <param name="halfWidth">Half the picture's width over the distance ahead, shrunk by the margin to keep.</param>
    public AcrossFraming(Vector3 anchor, Quaternion poseRotation, float halfWidth)
    {
        this.anchor = anchor;
        right = Vector3.Transform(Vector3.UnitX, poseRotation);
        forward = Vector3.Transform(Vector3.UnitZ, poseRotation);
        slope = halfWidth;
        leftmost = float.NegativeInfinity;
        rightmost = float.PositiveInfinity;
    }

    /// <summary>Takes a point into the picture.</summary>
    public void Add(Vector3 point)
    {
        var across = Vector3.Dot(point - anchor, right);
        var ahead = Vector3.Dot(point - anchor, forward) * slope;

        // The camera may stand no further left than a point's left edge of view allows, and no further right.
        leftmost = MathF.Max(leftmost, across - ahead);
        rightmost = MathF.Min(rightmost, across + ahead);
    }

    /// <summary>Takes a standing figure into the picture, from its feet to the top of its head.</summary>
    public void AddFigure(Vector3 feet, float height)
    {
        Add(feet);
        Add(feet with { Y = feet.Y + height });
    }

    /// <summary>
    /// The camera's place for the pose's offset: its sideways part slides the view from the balanced place,
    /// and it steps back along the rest of it by at most <paramref name="maxPullBack"/> times.
    /// </summary>
    public readonly Vector3 CameraPosition(Vector3 poseOffset, float maxPullBack)
    {
        if (float.IsNegativeInfinity(leftmost))
        {
            return anchor + poseOffset;
        }

        var back = -Vector3.Dot(poseOffset, forward) * slope;
        var pullBack = back > 0f ? Math.Clamp((leftmost - rightmost) / (2f * back), 1f, maxPullBack) : 1f;
        var aside = Vector3.Dot(poseOffset, right);
        return anchor + (poseOffset - right * aside) * pullBack + right * ((leftmost + rightmost) / 2f + aside);
    }
}
