using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>The holder of the game's three screen flashes; each call shows one overlay, which plays and hides itself.</summary>
public sealed class FlashUI : Component
{
    public SceneObject? flash;
    public SceneObject? blackFlash;
    public SceneObject? fastBlackFlash;

    public static FlashUI? Instance(Scene scene) => scene.FindSingle<FlashUI>();

    /// <summary>The white flash over a change of screen (after an ad break, into and out of the chest room).</summary>
    public void Flash() => flash?.SetActive(true);

    /// <summary>The black flash that covers the field being set up again for a revive.</summary>
    public void BlackFlash() => blackFlash?.SetActive(true);

    public void FastBlackFlash() => fastBlackFlash?.SetActive(true);
}
