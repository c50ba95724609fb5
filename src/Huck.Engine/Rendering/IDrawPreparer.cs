namespace Huck.Engine.Rendering;

/// <summary>
/// A component with work that only the picture needs, such as posing objects nothing in the game reads. The
/// scene calls it right before a frame is drawn (<see cref="Core.Scene.PrepareForDrawing"/>), while it is
/// active and enabled, so a run with no window never pays for it.
/// </summary>
public interface IDrawPreparer
{
    /// <summary>Runs once before each drawn frame, after the frame's updates.</summary>
    void PrepareForDrawing();
}
