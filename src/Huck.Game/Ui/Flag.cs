using System.Globalization;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// One team's flag on the scoreboard: the banner in the team's colour with its name, the score as a number and
/// a row of dots, one per point needed to win. It slides in whenever it is enabled.
/// </summary>
public sealed class Flag : Component
{
    public Animator? flagAnimator;
    public string introKey = "Intro";
    public string outroKey = "Outro";
    public Text? teamName;
    public Animator? scoreAnimator;
    public string popKey = "Pop";
    public Text? scoreText;
    public List<FlagDots> flagDotsList = new();
    public Image? flag;

    /// <summary>The row of the current score limit; none when the flag holds no row of that length.</summary>
    public FlagDots? CurrentDots { get; private set; }

    /// <summary>
    /// Draws the flag afresh, without animation; the score sets every dot of the row, lit or not. The name takes
    /// the flag's text colour as the score does: both stand on the banner, and that colour is the one chosen to
    /// read against it.
    /// </summary>
    public void InitFlagState(int dotsCount, string teamNameStr, Color flagColor, Color flagTextColor, int score)
    {
        CurrentDots = null;
        foreach (var row in flagDotsList)
        {
            var chosen = CurrentDots is null && row.DotsCount == dotsCount;
            row.SceneObject.SetActive(chosen);
            if (chosen)
            {
                CurrentDots = row;
            }
        }

        UpdateTeamName(teamNameStr);
        UpdateScoreSolid(score);
        if (flag is not null)
        {
            flag.Color = flagColor;
        }

        if (scoreText is not null)
        {
            scoreText.Color = flagTextColor;
        }

        if (teamName is not null)
        {
            teamName.Color = flagTextColor;
        }
    }

    public void UpdateScoreSolid(int score)
    {
        SetScoreText(score);
        CurrentDots?.ShowLit(score);
    }

    /// <summary>The point just scored: the flag as it was before it, then the new number pops and the new dot lights up.</summary>
    public void UpdateScoreAnimated(int score)
    {
        UpdateScoreSolid(score - 1);
        SetScoreText(score);
        scoreAnimator?.SetTrigger(popKey);
        CurrentDots?.LightAnimated(score);
    }

    public void ShowFlag(bool enable) => flagAnimator?.SetTrigger(enable ? introKey : outroKey);

    public void UpdateTeamName(string name)
    {
        if (teamName is not null)
        {
            teamName.Value = name;
        }
    }

    protected override void OnEnable() => ShowFlag(true);

    private void SetScoreText(int score)
    {
        if (scoreText is not null)
        {
            scoreText.Value = score.ToString(CultureInfo.InvariantCulture);
        }
    }
}
