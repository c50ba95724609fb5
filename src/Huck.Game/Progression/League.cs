using Huck.Engine.Maths;

namespace Huck.Game.Progression;

/// <summary>
/// One league of a championship: four matches, one per league position (1/8 to the final), each with its
/// labels and the coins it pays. The scene sets the real values; these are the code defaults.
/// </summary>
public sealed class League
{
    /// <summary>The stage yellow of the labels, exactly as the designers picked it (not the engine's yellow).</summary>
    public static readonly Color StageYellow = new(1f, 0.92156863f, 0.01568628f);

    public string LeagueName = "AMATEUR LEAGUE";
    public Color LeagueNameColor = Color.Clear;
    public Color LeagueNameBarColor = Color.Clear;
    public List<string> GameNamePB = new() { "1/8", "1/4", "1/2", "FINAL" };
    public List<Color> GameNameColorPB = new() { StageYellow, StageYellow, StageYellow, Color.Red };
    public List<string> GameNamePreview = new() { "1/8", "QUARTERFINAL", "SEMIFINAL", "FINAL" };
    public List<Color> GameNameColorPreview = new() { StageYellow, StageYellow, StageYellow, Color.Red };
    public List<int> MoneyForAGame = new() { 25, 50, 75, 100 };

    /// <summary>The league position of the final.</summary>
    public int FinalLeaguePos => GameNamePreview.Count - 1;
}
