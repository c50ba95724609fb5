using Huck.Engine.Maths;
using Huck.Game.Core;
using Huck.Game.Shop;

namespace Huck.Game.Progression;

/// <summary>
/// The match flow's championship steps: advancing the player's place after a won match, naming the next
/// opponent team, and choosing what the opponents wear and in which colours. Everything is read through
/// the game data at the moment of use, so replaced records and managers are always seen.
/// </summary>
public sealed class ChampionshipProgress
{
    /// <summary>The chance that opponents wear a garment the player has already opened.</summary>
    public const float OpenedGarmentChance = 0.97f;

    /// <summary>From this progress on, opponents also wear the garment the player is working towards.</summary>
    public const float PendingGarmentProgress = 0.6f;

    /// <summary>A new colour moves 1 to this many steps round the schemes.</summary>
    public const int MaxColorSteps = 3;

    private readonly GameData gameData;

    public ChampionshipProgress(GameData gameData)
    {
        this.gameData = gameData;
    }

    private ChampionshipManager Championships =>
        gameData.championshipManager ?? throw Missing(nameof(ChampionshipManager));

    private ClothColorManager ClothColors => gameData.clothColorManager ?? throw Missing(nameof(ClothColorManager));

    // Built at each use: the schemes and the contrast are the manager's, and a scene may replace it.
    private OpponentColorChoice ColorChoice =>
        new(ClothColors.colorContainers, ClothColors.opponentColorContainers, ClothColors.teamContrast, ClothColors.grassColors, ClothColors.grassContrast);

    private UnlockShopSectionsManager Sections =>
        gameData.unlockShopSectionsManager ?? throw Missing(nameof(UnlockShopSectionsManager));

    private ClothingState UserClothes => gameData.UserClothingState ?? throw Missing("the player's outfit record");

    private ClothingState OpponentClothes => gameData.OpponentClothingState ?? throw Missing("the opponents' outfit record");

    /// <summary>After a won match: the next stage, after the final the next league, after the last league the next championship.</summary>
    public void ProcessUserChampionshipProgress()
    {
        var data = gameData;
        data.GameNumber = Saturating.Add(data.GameNumber, 1);
        data.CurrentLeaguePos += 1;
        if (data.CurrentLeaguePos >= data.DotsStack.Length)
        {
            data.CurrentLeaguePos = 0;
            data.CurrentLeagueIndex += 1;
            var championships = Championships;
            if (data.CurrentLeagueIndex > championships.CurrentChampionship.FinalLeague)
            {
                data.TournamentNumber = Saturating.Add(data.TournamentNumber, 1);
                data.CurrentLeagueIndex = 0;
                // After the last championship play starts again with the first.
                data.CurrentChampionshipIndex = Interpolation.Repeat(data.CurrentChampionshipIndex + 1, championships.FinalChampionship);
            }
        }

        data.ColorIndex = Saturating.Add(data.ColorIndex, 1);
    }

    /// <summary>After any finished match, won or lost: the next name of the championship's list, or its first.</summary>
    public void UpdateOpponentTeamName()
    {
        var names = Championships.CurrentChampionship.OpponentTeamsNames;
        var current = names.IndexOf(gameData.OpponentTeamName);
        gameData.OpponentTeamName = current >= 0 ? names[(current + 1) % names.Count] : names[0];
    }

    /// <summary>At every level build: a name from another championship (or a fresh record's) gives way to this one's first.</summary>
    public void UpdateOpponentTeamNameOnce()
    {
        var names = Championships.CurrentChampionship.OpponentTeamsNames;
        if (!names.Contains(gameData.OpponentTeamName))
        {
            gameData.OpponentTeamName = names[0];
        }
    }

    public void UpdateOpponentsOutfit()
    {
        UpdateOpponentColor();
        UpdateOpponentOutfit();
        UpdateOpponentOutfitColor();
        gameData.SaveUserClothes();
    }

    public void UpdateOpponents()
    {
        UpdateOpponentTeamName();
        UpdateOpponentsOutfit();
    }

    /// <summary>A new body colour for the opponents, clear of their old one and of the player's team.</summary>
    public void UpdateOpponentColor()
    {
        var opponent = OpponentClothes;
        opponent.Body.ItemIndex = ColorChoice.NextBody(opponent.Body.ItemIndex, UserClothes, ColorSteps());
    }

    /// <summary>A new colour for all the opponents' garments at once, clear of their old one and of the player's team.</summary>
    public void UpdateOpponentOutfitColor()
    {
        var opponent = OpponentClothes;
        var color = ColorChoice.NextGarments(opponent.TShirt.ItemIndex, UserClothes, ColorSteps());
        opponent.Shorts.ItemIndex = color;
        opponent.TShirt.ItemIndex = color;
        opponent.Boots.ItemIndex = color;
        opponent.Cap.ItemIndex = color;
        opponent.Gloves.ItemIndex = color;
    }

    /// <summary>
    /// Which garments the opponents wear: in the world cup all of them; otherwise, by league, at most the
    /// sections the player has opened (each by chance) and the one they are close to opening.
    /// </summary>
    public void UpdateOpponentOutfit()
    {
        var outfit = Sections.OpponentClothing;
        foreach (var item in outfit)
        {
            item.UnlockedState = false;
        }

        if (Championships.CurrentChampionship.IsWorldCap)
        {
            foreach (var item in outfit)
            {
                item.UnlockedState = true;
            }

            return;
        }

        var sectionsInLeague = gameData.CurrentLeagueIndex switch
        {
            0 => 3,
            1 => 5,
            2 => 6,
            _ => 0,
        };
        var pending = Sections.NextUnlockingSection();
        for (var section = 1; section < sectionsInLeague; section++)
        {
            if (section < pending)
            {
                outfit[section].UnlockedState = gameData.Scene.Random.Value() <= OpenedGarmentChance;
            }
            else if (section == pending && gameData.SectionUnlockProgress >= PendingGarmentProgress)
            {
                outfit[section].UnlockedState = true;
            }
        }
    }

    /// <summary>
    /// The player may have changed colour since the opponents' was chosen: a body colour too close to the
    /// player's team (the same one above all) is chosen anew. The outfit files are not written here; the next
    /// outfit save takes the change along.
    /// </summary>
    public void CheckShouldUpdateOpponentColor()
    {
        if (ColorChoice.BodyClashes(OpponentClothes.Body.ItemIndex, UserClothes))
        {
            UpdateOpponentColor();
        }
    }

    /// <summary>As <see cref="CheckShouldUpdateOpponentColor"/>, for the garments' colour.</summary>
    public void CheckShouldUpdateOpponentOutfitColor()
    {
        if (ColorChoice.GarmentsClash(OpponentClothes.TShirt.ItemIndex, UserClothes))
        {
            UpdateOpponentOutfitColor();
        }
    }

    private static InvalidOperationException Missing(string what) => new($"The championship steps need {what}.");

    private int ColorSteps() => gameData.Scene.Random.Range(1, MaxColorSteps + 1);
}
