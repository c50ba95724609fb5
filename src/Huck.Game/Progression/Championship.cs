using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.Progression;

/// <summary>
/// A championship: its leagues in playing order and the opponent teams met along the way. The scene sets
/// the real values; these are the code defaults.
/// </summary>
public sealed class Championship
{
    /// <summary>In the world cup the opponents wear every garment.</summary>
    public bool IsWorldCap;
    public string ChampionshipName = "USA";
    public ProceduralTexture? ChampionshipFlag;
    public Color ChampionshipNameColor = Color.White;
    public Color ChampionshipNameBarColor = Color.White;
    public List<League> Leagues = new();
    public List<string> OpponentTeamsNames = new()
    {
        "Sockeye", "Pony", "Warhawks", "Eruption", "Brute Squad", "Revolver", "Revolution", "Riot", "Ironside",
        "Mixtape", "Johnny Bravo", "Sub Zero", "Voodoo", "Ring of Fire", "Truck Stop", "Sober Rhinos", "Elements",
        "Bankroll", "BUDA", "ATLiens", "Triforce", "Gigolo",
    };

    /// <summary>The index of the last league.</summary>
    public int FinalLeague => Leagues.Count - 1;
}
