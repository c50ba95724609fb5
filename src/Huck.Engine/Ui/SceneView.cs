using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Engine.Ui;

/// <summary>
/// A window onto part of the scene inside a UI rectangle: what its camera sees of the layers in the camera's
/// culling mask, drawn where the rectangle sits in the canvas's draw order, so panels above it cover it.
/// The backdrop is see-through: whatever the canvas drew below shows round the subject.
/// </summary>
/// <remarks>
/// The subject (the staged objects and their camera) is active only while the view is shown, so a scene
/// keeps a stage ready at no cost in frames that do not show it, and a search of the active objects
/// finds nothing of it then. One view per subject.
/// </remarks>
public sealed class SceneView : Graphic
{
    public SceneView() => RaycastTarget = false;

    /// <summary>The camera to look through; it should draw into scene views only (<see cref="Camera.DrawsIntoSceneView"/>).</summary>
    public Camera? Camera { get; set; }

    /// <summary>What the view shows, switched on while the view is and off after it.</summary>
    public SceneObject? Subject { get; set; }

    protected internal override void OnEnable() => Subject?.SetActive(true);

    protected internal override void OnDisable()
    {
        if (Subject is { IsDestroyed: false } subject)
        {
            subject.SetActive(false);
        }
    }
}
