using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>A perspective view from its object along the object's +z. The first active one is the scene's main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>What shows where nothing is drawn and there is no sky.</summary>
    public Color BackgroundColor { get; set; } = Color.FromRgb(0x314D79);

    internal override void OnEngineEnable() => Scene.Renderables.Cameras.Add(this);

    internal override void OnEngineDisable() => Scene.Renderables.Cameras.Remove(this);
}
