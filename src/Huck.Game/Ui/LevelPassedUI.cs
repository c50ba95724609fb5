using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The end screen after a won point: it comes a moment after the point and is filled from its outcome. After
/// the last training level its next button stays hidden, since the congratulation's own button goes on.
/// </summary>
public sealed class LevelPassedUI : Component
{
    public SceneObject? levelPassedTab;
    public SceneObject? leagueProgressTab;
    public SceneObject? button;
    public EndScreenGameStateUpdater? endScreenGameStateUpdater;
    public GameData? gameData;
    public float activateDelay = 1.5f;

    public bool IsShown => levelPassedTab is { ActiveSelf: true };

    public void DelayedActivateTab() => Invoke(nameof(ActivateTab), activateDelay);

    public void ActivateTab()
    {
        levelPassedTab?.SetActive(true);
        endScreenGameStateUpdater?.UpdateEndScreenWithGameState();
        if (gameData is not null && gameData.startScoringFromLevel == gameData.Level + 1)
        {
            button?.SetActive(false);
        }
    }

    /// <summary>A showing still on its way is taken back too, or the tab would come up over the next point.</summary>
    public void DeactivateTab()
    {
        CancelInvoke(nameof(ActivateTab));
        levelPassedTab?.SetActive(false);
        leagueProgressTab?.SetActive(false);
    }

    public void ProcessMoneyMultUI() => endScreenGameStateUpdater?.MoneyAddedByMult();

    protected override void Awake()
    {
        endScreenGameStateUpdater = GetComponent<EndScreenGameStateUpdater>();
        gameData = GameData.Instance(Scene);
    }
}
