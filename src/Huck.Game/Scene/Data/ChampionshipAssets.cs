using Huck.Engine.Maths;
using Huck.Game.Progression;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The championships in playing order: two lead to the world cup, three leagues each, and the list starts
/// again after the world cup. Later leagues and championships pay more per match.
/// </summary>
public static class ChampionshipAssets
{
    public static List<Championship> Create() => new()
    {
        new Championship
        {
            ChampionshipName = "USA",
            ChampionshipFlag = ChampionshipFlags.StarsAndStripes(),
            ChampionshipNameColor = Color.White,
            ChampionshipNameBarColor = new Color(0.1f, 0.2f, 0.6f),
            Leagues = new List<League>
            {
                League("AMATEUR LEAGUE", Amateur, 25, 50, 75, 100),
                League("PRO LEAGUE", Pro, 35, 70, 105, 140),
                League("MASTER LEAGUE", Master, 50, 100, 150, 200),
            },
        },
        new Championship
        {
            ChampionshipName = "EUROPE",
            ChampionshipFlag = ChampionshipFlags.RingOfStars(),
            ChampionshipNameColor = Color.White,
            ChampionshipNameBarColor = new Color(0.0f, 0.3f, 0.7f),
            Leagues = new List<League>
            {
                League("AMATEUR LEAGUE", Amateur, 40, 80, 120, 160),
                League("PRO LEAGUE", Pro, 50, 100, 150, 200),
                League("MASTER LEAGUE", Master, 65, 130, 195, 260),
            },
            OpponentTeamsNames = new List<string>
            {
                "Northwind", "Granite", "Harbor Kings", "Night Owls", "Red Foxes", "Iron Gulls", "Salt Flats",
                "Skyline", "Polar Bears", "Copper Hills", "Old Town", "Blue Comets",
            },
        },
        new Championship
        {
            IsWorldCap = true,
            ChampionshipName = "WORLD CUP",
            ChampionshipFlag = ChampionshipFlags.Globe(),
            ChampionshipNameColor = new Color(1f, 0.85f, 0.2f),
            ChampionshipNameBarColor = new Color(0.15f, 0.15f, 0.15f),
            Leagues = new List<League>
            {
                League("GROUP STAGE", Amateur, 60, 120, 180, 240),
                League("KNOCKOUT STAGE", Pro, 75, 150, 225, 300),
                League("GRAND FINAL", Master, 100, 200, 300, 400),
            },
            OpponentTeamsNames = new List<string>
            {
                "Thunder Bay", "Solar Flare", "Deep Water", "High Tide", "Nomads", "Quicksilver", "Wild Card",
                "Free Radicals", "Night Shift", "Far Side", "Zero Gravity", "Last Light",
            },
        },
    };

    // The name bars say how far into a championship the player is: green, then blue, then purple.
    private static Color Amateur => new(0.2f, 0.6f, 0.3f);

    private static Color Pro => new(0.2f, 0.4f, 0.8f);

    private static Color Master => new(0.5f, 0.2f, 0.7f);

    // Stage labels and their colours keep the league's defaults.
    private static League League(string name, Color bar, params int[] moneyForAGame) => new()
    {
        LeagueName = name,
        LeagueNameColor = Color.White,
        LeagueNameBarColor = bar,
        MoneyForAGame = new List<int>(moneyForAGame),
    };
}
