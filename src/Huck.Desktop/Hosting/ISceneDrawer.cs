using Huck.Engine.Core;

namespace Huck.Desktop.Hosting;

/// <summary>One layer of the picture (the world, the UI), drawn in order each frame.</summary>
public interface ISceneDrawer : IDisposable
{
    /// <summary>Loads shaders, meshes and fonts; needs the window, on its thread.</summary>
    void Load();

    void Draw(Scene scene, int width, int height);
}
