using Huck.Engine.Core;

namespace Huck.Engine.Rendering;

/// <summary>
/// Marks an opaque panel that fills the whole window, such as a shop's backdrop: while one is active nothing
/// of the world behind it would show, so the world's view is not drawn at all. The panel's own scene views
/// still are. Only for panels that never fade or slide: a see-through moment would show an empty world.
/// </summary>
public sealed class WorldCover : Component
{
    internal override void OnEngineEnable() => Scene.Renderables.WorldCovers.Add(this);

    internal override void OnEngineDisable() => Scene.Renderables.WorldCovers.Remove(this);
}
