using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>Sends the earned key flying to whichever keys bar is on screen.</summary>
public sealed class AddKeyAnimationU : Component
{
    public SceneObject? flyingKeyTab;
    public FlyingKeyAnimation? flyingKey;
    public KeysBar? currentKeysBar;

    private readonly List<KeysBar> foundBars = [];

    /// <summary>The bar found last while it stays on screen; otherwise the visible one is looked for again.</summary>
    public KeysBar? CurrentKeysBar
    {
        get
        {
            if (currentKeysBar is not { IsDestroyed: false, SceneObject.ActiveInHierarchy: true })
            {
                currentKeysBar = FindActiveKeyBar();
            }

            return currentKeysBar;
        }
    }

    /// <summary>The last visible bar in hierarchy order; the first bar of all when none is visible.</summary>
    public KeysBar? FindActiveKeyBar()
    {
        Scene.FindObjectsOfType(foundBars, includeInactive: true);
        KeysBar? visible = null;
        foreach (var bar in foundBars)
        {
            if (bar.SceneObject.ActiveInHierarchy)
            {
                visible = bar;
            }
        }

        var found = visible ?? (foundBars.Count > 0 ? foundBars[0] : null);
        foundBars.Clear();
        return found;
    }

    public void ShowFlyingKey()
    {
        if (CurrentKeysBar is not { Keys.Count: > 0 } bar)
        {
            Scene.Log.Warning("The flying key has no keys bar to fly to; it stays hidden.");
            return;
        }

        flyingKeyTab?.SetActive(true);
        flyingKey?.StartFlying(bar.NextKey);
    }

    public void DeactivateKey() => flyingKeyTab?.SetActive(false);
}
