/*
 * Builds one athlete with real garments and checks which of them are shown after a clothing record
 * is applied. UpdateClothing sets the garments from a ClothingState, and ShowGloves overrides that
 * for the gloves until the next update. The helpers map a section name to its record and to its
 * garment, and Worn reads the result from the scene objects.
 */
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;

namespace Huck.Game.Tests.Shop;

/// <summary>The real garments of a figure, so a part hanging on a second joint (the other boot, a sleeve) is checked too.</summary>
public sealed class ClothingInGameTests : IDisposable
{
    private readonly Scene scene = new(1);
    private readonly ClothingInGame clothing;

    public ClothingInGameTests()
    {
        var character = scene.CreateObject("Athlete");
        var material = new Material("Body", Color.White);
        // The body is built before the garments, because GarmentModel.Build takes the rig that is
        // fetched from the character.
        CharacterModel.Build(scene, character, material, material);
        clothing = GarmentModel.Build(character, character.GetComponent<StickFigureRig>()!, new TeamOutfitMaterials("Team"), outline: null);
    }

    public void Dispose() => scene.Dispose();

    public static TheoryData<string> Sections => new() { "Boots", "Shorts", "Gloves", "TShirt", "Cap" };

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 3, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 3, true)]
    public void AGarmentIsWornExactlyWhenItsSectionIsOpenAndAPieceOtherThanNoneIsPicked(bool open, int piece, bool worn)
    {
        // The same figure is used for every section, so each update must also take off what the
        // previous one put on. With (true, 3), boots are worn after the first pass and must be
        // gone after the second, when only shorts are.
        foreach (var section in Sections)
        {
            var state = new ClothingState(opponent: false);
            var item = Item(state, section);
            (item.UnlockedState, item.ItemIndex) = (open, piece);

            clothing.UpdateClothing(state);

            foreach (var other in Sections)
            {
                Assert.True(Worn(Garment(other)) == (worn && other == section), $"{other} with {section} at ({open}, {piece})");
            }
        }
    }

    [Fact]
    public void GlovesShownForAKeeperStayOnThoughTheRecordHasThemOff_UntilTheNextRecordIsApplied()
    {
        var closed = new ClothingState(opponent: true);

        clothing.UpdateClothing(closed);
        // The order matters: UpdateClothing with this record hides the gloves, so showing them
        // first would have no lasting effect.
        clothing.ShowGloves();

        Assert.True(Worn(clothing.gloves!));
        Assert.False(Worn(clothing.boots!));
        clothing.UpdateClothing(closed);
        Assert.False(Worn(clothing.gloves!));
    }

    /// <summary>
    /// Any name not listed falls to the cap here and in Garment, so a new section needs an arm in
    /// both.
    /// </summary>
    private static ClothingItem Item(ClothingState state, string section) => section switch
    {
        "Boots" => state.Boots,
        "Shorts" => state.Shorts,
        "Gloves" => state.Gloves,
        "TShirt" => state.TShirt,
        _ => state.Cap,
    };

    private SceneObject Garment(string section) => section switch
    {
        "Boots" => clothing.boots!,
        "Shorts" => clothing.shorts!,
        "Gloves" => clothing.gloves!,
        "TShirt" => clothing.tShirt!,
        _ => clothing.cap!,
    };

    /// <summary>Worn means every part is shown; a garment half on (one boot) counts as a fault either way.</summary>
    private static bool Worn(SceneObject garment)
    {
        var parts = new List<SceneObject> { garment };
        // A garment without a GarmentPiece counts as a single part.
        parts.AddRange(garment.GetComponent<GarmentPiece>()?.otherParts ?? new List<SceneObject>());
        // Visibility is taken through the parents, so a part under a hidden joint counts as not
        // shown.
        var shown = parts.Count(p => p.ActiveInHierarchy);
        Assert.True(shown == 0 || shown == parts.Count, $"{garment.Name}: {shown} of {parts.Count} parts shown");
        return shown == parts.Count;
    }
}
