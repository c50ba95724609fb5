using System.Numerics;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Where the shop's display stage stands and how its two views frame it. The stage lies far below the field,
/// beyond the play camera's far plane, and the puppet and the disc stand far enough apart that neither
/// view's camera reaches the other.
/// </summary>
public static class DisplayStageTuning
{
    public static readonly Vector3 PuppetSpot = new(0f, -2000f, 0f);

    public static readonly Vector3 DiscSpot = new(100f, -2000f, 0f);

    /// <summary>A slow turn shows the outfit from every side without drawing the eye from the grid beside it.</summary>
    public const float TurntableDegreesPerSecond = 15f;

    /// <summary>The puppet starts facing the view (the figure faces its +z, the camera looks along +z).</summary>
    public const float PuppetStartAngle = 180f;

    /// <summary>
    /// A narrow lens from a little above chest height: the figure (about 2.2 units with a cap) fills some
    /// four fifths of the view's height, with a little room over the cap and under the boots.
    /// </summary>
    public const float PuppetFieldOfView = 30f;

    public static readonly Vector3 PuppetCameraOffset = new(0f, 1.6f, -4.6f);

    public static readonly Vector3 PuppetLookAt = new(0f, 1.08f, 0f);

    /// <summary>The disc slowly spins on its face, leaning towards the view so its skin's pattern reads.</summary>
    public const float DiscDegreesPerSecond = 40f;

    public const float DiscTiltDegrees = -35f;

    public const float DiscFieldOfView = 30f;

    public static readonly Vector3 DiscCameraOffset = new(0f, 0.3f, -1.8f);

    /// <summary>Degrees the puppet turns per reference pixel a drag across its view covers.</summary>
    public const float DragDegreesPerUnit = 0.4f;

    public const float ViewNearClip = 0.1f;

    public const float ViewFarClip = 20f;
}
