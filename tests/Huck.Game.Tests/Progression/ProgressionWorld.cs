/*
 * Builds the setting the progression tests share: a started game world, three managers attached to
 * the game data's scene object, and a ChampionshipProgress working on that data. Tests can pass
 * their own championships or fewer colour schemes, and must dispose the world afterwards.
 */
using Huck.Game.Core;
using Huck.Game.Progression;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;

namespace Huck.Game.Tests.Progression;

/// <summary>A game world with the championship, colour and section managers beside the game data, as the scene sets them up.</summary>
public sealed class ProgressionWorld : IDisposable
{
    public ProgressionWorld(List<Championship>? championships = null, int colorSchemes = 9)
    {
        Game = World.Start();
        var managers = Game.SceneObject;
        Game.championshipManager = managers.AddComponent(new ChampionshipManager
        {
            gameData = Game,
            championshipsList = championships ?? ChampionshipAssets.Create(),
        });
        // Both colour lists are cut to the same length, so an index means the same place in each.
        // GetRange throws if more schemes are asked for than exist.
        Game.clothColorManager = managers.AddComponent(new ClothColorManager
        {
            gameData = Game,
            colorContainers = TeamColors.Create().GetRange(0, colorSchemes),
            opponentColorContainers = TeamColors.CreateOpponents().GetRange(0, colorSchemes),
            teamContrast = GameTuning.TeamContrast,
        });
        var sections = SectionUnlockTuning.Create();
        sections.gameData = Game;
        Game.unlockShopSectionsManager = managers.AddComponent(sections);
        Progress = new ChampionshipProgress(Game);
    }

    public GameWorld World { get; } = new();

    public GameData Game { get; }

    public ChampionshipProgress Progress { get; }

    public ClothingState User => Game.UserClothingState!;

    public ClothingState Opponent => Game.OpponentClothingState!;

    /// <summary>Opens the player's sections before <paramref name="pending"/> (in opening order) and closes the rest.</summary>
    public void OpenUserSectionsBefore(int pending)
    {
        var sections = Game.unlockShopSectionsManager!.clothingSections;
        // Starts at 1, so the first section, the body, keeps its state. With pending 3, sections 1
        // and 2 open and the later ones close; pending 1 closes all but the body.
        for (var i = 1; i < sections.Count; i++)
        {
            sections[i].UnlockedState = i < pending;
        }
    }

    public void Dispose() => World.Dispose();
}
