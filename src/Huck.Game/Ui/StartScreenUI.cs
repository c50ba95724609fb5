using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The screen before a match point: the click-to-play area, the team-name field, the league bar with the
/// match to play and the championship tab, which comes a moment after the screen.
/// </summary>
public sealed class StartScreenUI : Component
{
    public SceneObject? tapToPlayTab;
    public SceneObject? enterNameTab;
    public SceneObject? leagueProgressBarTab;
    public LeagueProgressBar? leagueProgressBar;
    public ChampionshipProgressUI? championshipProgressUI;
    public float championshipProgressBarActivationDelay = 1.5f;

    /// <summary>Long enough for the bar to have come on and taken its names before its stages are set.</summary>
    public float activationStage2Delay = 0.1f;

    private GameData? gameData;

    public bool IsShown => tapToPlayTab is { ActiveSelf: true };

    public void Activate(bool enabled)
    {
        tapToPlayTab?.SetActive(enabled);
        enterNameTab?.SetActive(enabled);
        championshipProgressUI?.DelayedActivateTab(enabled, championshipProgressBarActivationDelay);
        leagueProgressBarTab?.SetActive(enabled);
        leagueProgressBar?.ResetBar();
        Invoke(nameof(ActivationStage2), activationStage2Delay);
    }

    public void ActivationStage2()
    {
        if (gameData is not null)
        {
            leagueProgressBar?.UpdateLeagueStagesSolid(gameData.CurrentLeaguePos);
        }
    }

    protected override void Awake() => gameData = GameData.Instance(Scene);
}
