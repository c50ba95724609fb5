using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>The end screen after a lost point: it comes a moment after the point and is filled from its outcome.</summary>
public sealed class GameOverUI : Component
{
    public SceneObject? gameOverTab;
    public SceneObject? leagueProgressTab;
    public EndScreenGameStateUpdater? endScreenGameStateUpdater;
    public GameData? gameData;
    public float activateDelay = 2f;

    public bool IsShown => gameOverTab is { ActiveSelf: true };

    public void DelayedActivateTab() => Invoke(nameof(ActivateTab), activateDelay);

    public void ActivateTab()
    {
        gameOverTab?.SetActive(true);
        endScreenGameStateUpdater?.UpdateEndScreenWithGameState();
    }

    /// <summary>A showing still on its way is taken back too, or the tab would come up over the next point.</summary>
    public void DeactivateTab()
    {
        CancelInvoke(nameof(ActivateTab));
        gameOverTab?.SetActive(false);
        leagueProgressTab?.SetActive(false);
    }

    protected override void Awake()
    {
        endScreenGameStateUpdater = GetComponent<EndScreenGameStateUpdater>();
        gameData = GameData.Instance(Scene);
    }
}
