using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The screen before a match point: the click-to-play area, the team-name field, the league the match
/// belongs to and the championship's progress, which comes a moment after the screen.
/// </summary>
public sealed class StartScreenUI : Component
{
    public SceneObject? tapToPlayTab;
    public SceneObject? enterNameTab;
    public SceneObject? leagueProgressBarTab;
    public Text? leagueText;
    public Text? stageText;
    public SceneObject? championshipProgressTab;
    public Text? championshipText;
    public Image? championshipFlag;
    public float championshipProgressBarActivationDelay = 1.5f;

    private GameData? gameData;

    public bool IsShown => tapToPlayTab is { ActiveSelf: true };

    public void Activate(bool enabled)
    {
        tapToPlayTab?.SetActive(enabled);
        enterNameTab?.SetActive(enabled);
        DelayedActivateChampionshipProgress(enabled);
        leagueProgressBarTab?.SetActive(enabled);
        if (enabled)
        {
            ShowLeague();
        }
    }

    public void ActivateChampionshipProgress() => championshipProgressTab?.SetActive(true);

    protected override void Awake() => gameData = GameData.Instance(Scene);

    /// <summary>
    /// The championship progress comes a moment after the screen; hiding the screen also takes back a showing
    /// still on its way, or a quick click on play would bring it up over the field.
    /// </summary>
    private void DelayedActivateChampionshipProgress(bool enabled)
    {
        CancelInvoke(nameof(ActivateChampionshipProgress));
        if (enabled)
        {
            Invoke(nameof(ActivateChampionshipProgress), championshipProgressBarActivationDelay);
        }
        else
        {
            championshipProgressTab?.SetActive(false);
        }
    }

    private void ShowLeague()
    {
        if (gameData?.championshipManager is not { } championships)
        {
            return;
        }

        var league = championships.CurrentLeague;
        var stage = Math.Clamp(gameData.CurrentLeaguePos, 0, league.GameNamePreview.Count - 1);
        if (leagueText is not null)
        {
            leagueText.Value = league.LeagueName;
            leagueText.Color = league.LeagueNameColor.A > 0f ? league.LeagueNameColor : leagueText.Color;
        }

        if (stageText is not null && league.GameNamePreview.Count > 0)
        {
            stageText.Value = league.GameNamePreview[stage];
            stageText.Color = league.GameNameColorPreview[Math.Min(stage, league.GameNameColorPreview.Count - 1)];
        }

        if (championshipText is not null)
        {
            var championship = championships.CurrentChampionship;
            championshipText.Value = championship.ChampionshipName;
            championshipText.Color = championship.ChampionshipNameColor;
        }

        if (championshipFlag is not null && championships.CurrentChampionship.ChampionshipFlag is { } flag)
        {
            championshipFlag.Sprite = Sprite.FromTexture(flag);
            championshipFlag.Color = Huck.Engine.Maths.Color.White;
        }
    }
}
