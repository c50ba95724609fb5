using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// A perspective view from its object along the object's +z. The first active one that does not draw into a
/// <see cref="Ui.SceneView"/> is the scene's main camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>
    /// The most pixels the view is drawn with: a larger window gets the view drawn smaller and stretched to
    /// it, while the UI keeps every pixel. Unlimited unless a scene says so.
    /// </summary>
    public int MaxPicturePixels { get; set; } = int.MaxValue;

    /// <summary>
    /// The layers (<see cref="SceneObject.Layer"/>, one bit each) whose renderers this camera draws; all of them
    /// unless a scene keeps some for another view.
    /// </summary>
    public uint CullingMask { get; set; } = uint.MaxValue;

    /// <summary>
    /// Draws only into the scene views that name it, never over the whole window: such a camera can be
    /// enabled before the play camera without taking its place. Fixed when the camera is made.
    /// </summary>
    public bool DrawsIntoSceneView { get; init; }

    /// <summary>What shows where nothing is drawn and there is no sky.</summary>
    public Color BackgroundColor { get; set; } = Color.FromRgb(0x314D79);

    /// <summary>
    /// Where a world point shows in a window of the given pixels: x and y in pixels (origin top-left, y down),
    /// z the distance in front of the camera along its view. A point behind the camera is mirrored through the
    /// view's centre, as a perspective divide by a negative depth does, so callers check z before trusting x and y.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screenPixels)
    {
        var t = Transform;
        var offset = world - t.Position;
        var depth = Vector3.Dot(offset, t.Forward);
        var halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360f) * depth;
        var aspect = screenPixels.Y > 0f ? screenPixels.X / screenPixels.Y : 1f;
        var ndcX = Vector3.Dot(offset, t.Right) / (halfHeight * aspect);
        var ndcY = Vector3.Dot(offset, t.Up) / halfHeight;
        return new Vector3((ndcX + 1f) * 0.5f * screenPixels.X, (1f - ndcY) * 0.5f * screenPixels.Y, depth);
    }

    /// <summary>Whether this camera draws the renderers of the object, by the object's layer.</summary>
    public bool Draws(SceneObject obj) => (CullingMask & LayerBit(obj.Layer)) != 0;

    /// <summary>The culling-mask bit of a layer; layers outside 0..31 count as the nearest end, as physics reads them.</summary>
    public static uint LayerBit(int layer) => 1u << Math.Clamp(layer, 0, 31);

    internal override void OnEngineEnable()
    {
        if (!DrawsIntoSceneView)
        {
            Scene.Renderables.Cameras.Add(this);
        }
    }

    internal override void OnEngineDisable() => Scene.Renderables.Cameras.Remove(this);
}
