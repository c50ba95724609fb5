using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Game.Core;

namespace Huck.Game.Progression;

/// <summary>
/// Turns the player's place in the record (championship and league indices) into the championship and league
/// being played. The list wraps around forever, so any non-negative index names a championship.
/// </summary>
public sealed class ChampionshipManager : Component
{
    public GameData? gameData;
    public List<Championship> championshipsList = new();

    public List<Championship> ChampionshipsList => championshipsList;

    /// <summary>The number of championships (a count, not an index).</summary>
    public int FinalChampionship => championshipsList.Count;

    public Championship CurrentChampionship => ChampionshipAt(Data.CurrentChampionshipIndex);

    public Championship NextChampionship => ChampionshipAt(Data.CurrentChampionshipIndex + 1);

    public League CurrentLeague
    {
        get
        {
            var championship = CurrentChampionship;
            if (championship.Leagues.Count == 0)
            {
                throw new InvalidOperationException($"Championship '{championship.ChampionshipName}' has no leagues.");
            }

            return championship.Leagues[Interpolation.Repeat(Data.CurrentLeagueIndex, championship.Leagues.Count)];
        }
    }

    private GameData Data => gameData ?? throw new InvalidOperationException("ChampionshipManager has no GameData.");

    /// <summary>
    /// Throws on the first asset the game could not play: no championships, a championship without leagues
    /// or opponent names, or a league whose stage lists do not match the stages of a match
    /// (<see cref="GameData.DotsStack"/>), which the progress and the end screen both count on.
    /// </summary>
    public void CheckAssets()
    {
        if (championshipsList.Count == 0)
        {
            throw new InvalidOperationException("ChampionshipManager needs at least one championship.");
        }

        var stages = Data.DotsStack.Length;
        foreach (var championship in championshipsList)
        {
            var name = championship.ChampionshipName;
            if (championship.Leagues.Count == 0 || championship.OpponentTeamsNames.Count == 0)
            {
                throw new InvalidOperationException($"Championship '{name}' needs at least one league and one opponent name.");
            }

            foreach (var league in championship.Leagues)
            {
                if (league.GameNamePreview.Count != stages || league.GameNameColorPreview.Count != stages
                    || league.GameNamePB.Count != stages || league.GameNameColorPB.Count != stages
                    || league.MoneyForAGame.Count != stages)
                {
                    throw new InvalidOperationException(
                        $"League '{league.LeagueName}' of '{name}' needs {stages} stage labels, label colours and coin amounts.");
                }
            }
        }
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    /// <summary>The scene provides the assets; a scene that does not is broken, so say so before play.</summary>
    protected override void Start() => CheckAssets();

    private Championship ChampionshipAt(int index)
    {
        if (championshipsList.Count == 0)
        {
            throw new InvalidOperationException("ChampionshipManager needs at least one championship.");
        }

        return championshipsList[Interpolation.Repeat(index, championshipsList.Count)];
    }
}
