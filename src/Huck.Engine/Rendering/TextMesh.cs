using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>Text standing in the world at its object's position, its line centred there vertically.</summary>
public sealed class TextMesh : Component
{
    public string Text { get; set; } = string.Empty;

    public Color Color { get; set; } = Color.White;

    /// <summary>Height of a line in world units, before the object's scale.</summary>
    public float CharacterSize { get; set; } = 1f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public bool Bold { get; set; }

    /// <summary>Always turned towards the camera; otherwise it lies in the object's x-y plane.</summary>
    public bool FaceCamera { get; set; } = true;

    internal override void OnEngineEnable() => Scene.Renderables.TextMeshes.Add(this);

    internal override void OnEngineDisable() => Scene.Renderables.TextMeshes.Remove(this);
}
