using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Shop;

/// <summary>
/// The outfit sections in the order they open: Body, Shorts, TShirt, Boots, Cap, Gloves. The lists hold
/// the records' own items, so a change made through them changes the records.
/// </summary>
public sealed class UnlockShopSectionsManager : Component
{
    public const int SectionCount = 6;

    /// <summary>The free step toward the pending section after a won match: entry p - 1 while position p is pending.</summary>
    public float[] progressIncrements = { 25f, 20f, 15f, 10f, 10f };

    /// <summary>The step a rewarded video adds.</summary>
    public float ProgressIncrementAfterReward = 0.1f;

    public GameData? gameData;

    private readonly List<ClothingItem> userSections = new(SectionCount);
    private readonly List<ClothingItem> opponentSections = new(SectionCount);

    /// <summary>
    /// The player's sections in opening order. Read through the game data on every use: the match flow may
    /// need them before this component's first frame, and the cheats replace whole records.
    /// </summary>
    public List<ClothingItem> clothingSections => Fill(userSections, Data.UserClothingState, "player");

    /// <summary>The opponent team's sections in opening order, read like <see cref="clothingSections"/>.</summary>
    public List<ClothingItem> OpponentClothing => Fill(opponentSections, Data.OpponentClothingState, "opponent");

    /// <summary>Some outfit section is still to open, so the reward screen has something to offer.</summary>
    public bool CanUnlockSections => NextUnlockingSection() < clothingSections.Count;

    /// <summary>The free step for the pending section; only meaningful while <see cref="CanUnlockSections"/> holds.</summary>
    public float ProgressIncrement => progressIncrements[NextUnlockingSection() - 1];

    private GameData Data => gameData ?? throw new InvalidOperationException("UnlockShopSectionsManager has no GameData.");

    /// <summary>
    /// The position of the player's first section that is not open, or <see cref="SectionCount"/> when all
    /// are. Body is open from the start whatever the file says, so the answer is never 0.
    /// </summary>
    public int NextUnlockingSection()
    {
        var sections = clothingSections;
        for (var i = 1; i < sections.Count; i++)
        {
            if (!sections[i].UnlockedState)
            {
                return i;
            }
        }

        return SectionCount;
    }

    /// <summary>
    /// Opens the pending section and starts the bar of the next one from nothing. The section's flag is
    /// saved at once: a player who quits on the reward screen, before the shop's free piece saves the outfit,
    /// still finds the section open.
    /// </summary>
    public void UnlockNextSection()
    {
        var data = Data;
        data.SectionUnlockProgress = 0f;
        clothingSections[NextUnlockingSection()].UnlockedState = true;
        data.SaveUserClothes();
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    private static List<ClothingItem> Fill(List<ClothingItem> sections, ClothingState? state, string team)
    {
        if (state is null)
        {
            throw new InvalidOperationException($"The {team} outfit record has not been loaded.");
        }

        sections.Clear();
        sections.Add(state.Body);
        sections.Add(state.Shorts);
        sections.Add(state.TShirt);
        sections.Add(state.Boots);
        sections.Add(state.Cap);
        sections.Add(state.Gloves);
        return sections;
    }
}
