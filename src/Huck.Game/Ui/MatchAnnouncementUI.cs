using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// Says which match is being played: the championship with its flag, the league and the stage. It comes in
/// full at the start of a match and then hides itself, or stays as a small panel between points. Levels
/// without a score are no match, and there it shows nothing.
/// </summary>
public sealed class MatchAnnouncementUI : Component
{
    public SceneObject? matchAnnouncementTab;
    public Text? countyName;
    public Image? countryFlag;
    public Text? leagueName;
    public Text? matchName;
    public Animator? animator;
    public string mainAnimKey = "Anim";
    public string idleKey = "Idle";

    private GameData? gameData;

    /// <summary>The current championship's flag picture, as the flag image shows it.</summary>
    public ProceduralTexture? CountryFlagPicture { get; private set; }

    private GameData Data => gameData ?? throw new InvalidOperationException("The match announcement needs the scene's GameData.");

    public void UpdateAnnouncement()
    {
        var data = Data;
        var championships = data.championshipManager ?? throw new InvalidOperationException("The match announcement needs the championships.");
        var championship = championships.CurrentChampionship;
        var league = championships.CurrentLeague;
        var stage = data.CurrentLeaguePos;
        SetText(countyName, championship.ChampionshipName, championship.ChampionshipNameColor);
        CountryFlagPicture = championship.ChampionshipFlag;
        if (countryFlag is not null)
        {
            // A championship without a picture shows its colour on the flag's panel instead.
            countryFlag.Sprite = CountryFlagPicture is { } picture ? Sprite.FromTexture(picture) : Sprite.RoundedRect(20f);
            countryFlag.Color = CountryFlagPicture is null ? championship.ChampionshipNameBarColor : Color.White;
        }

        SetText(leagueName, league.LeagueName, league.LeagueNameColor);
        SetText(matchName, league.GameNamePreview[stage], league.GameNameColorPreview[stage]);
    }

    /// <summary>The full announcement; shown again it starts over, since the panel is switched off and on.</summary>
    public void ActivateTabMainAnim(bool enabled)
    {
        if (!Data.IsLevelWithScore)
        {
            return;
        }

        matchAnnouncementTab?.SetActive(false);
        matchAnnouncementTab?.SetActive(enabled);
        animator?.SetTrigger(mainAnimKey);
        UpdateAnnouncement();
    }

    public void ActivateTabIdle(bool enabled)
    {
        if (!Data.IsLevelWithScore)
        {
            return;
        }

        matchAnnouncementTab?.SetActive(enabled);
        UpdateAnnouncement();
        animator?.SetTrigger(idleKey);
    }

    public void DeactivateTab() => ActivateTabMainAnim(false);

    protected override void Awake() => gameData = GameData.Instance(Scene);

    private static void SetText(Text? text, string value, Color color)
    {
        if (text is not null)
        {
            text.Value = value;
            text.Color = color;
        }
    }
}
