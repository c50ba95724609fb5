/*
 * Checks the name shown over a shop piece, first as plain text conversion and then through the
 * open disc shop. The second test moves the pointer of the headless host and steps frames, since
 * the tooltip reacts only as the scene runs.
 */
using Huck.Engine.Ui;
using Huck.Game.Shop;

namespace Huck.Game.Tests.Shop;

public sealed class ShopItemTooltipTests
{
    /// <summary>
    /// A space goes in before a capital inside the name, so NeonPink is parted while blue stays one
    /// word.
    /// </summary>
    [Theory]
    [InlineData("blue", "BLUE")]
    [InlineData("NeonPink", "NEON PINK")]
    [InlineData("BlackGold", "BLACK GOLD")]
    [InlineData("", "")]
    public void NamesReadInUpperCaseWithTheirWordsParted(string name, string shown) => Assert.Equal(shown, ShopItemTooltip.Wording(name));

    [Fact]
    public void ThePointerRestingOnAPieceNamesItJustAboveIt_AndLeavingTheGridHidesTheName()
    {
        using var shop = new ShopWorld();
        shop.OpenDiscs();
        var tooltip = shop.Discs.SceneObject.GetComponentInChildren<ShopItemTooltip>()!;
        var piece = shop.Item(ShopSection.Disk, 6);
        var at = piece.SceneObject.GetComponent<RectTransform>()!.GetScreenPosition();
        shop.Play.Host.PointerMove(at);
        shop.Play.Host.Step(2);
        Assert.True(tooltip.tooltipTab!.ActiveSelf);
        Assert.Equal("NEON PINK", tooltip.tooltipText!.Value);
        // Screen Y grows downwards, so the smaller value is the higher place.
        Assert.True(tooltip.tooltipTab.GetComponent<RectTransform>()!.GetScreenPosition().Y < at.Y, "The name is not above the piece.");

        // The middle of the top edge, clear of the grid.
        shop.Play.Host.PointerMove(shop.Play.Host.ScreenSize * new System.Numerics.Vector2(0.5f, 0.05f));
        shop.Play.Host.Step(2);
        Assert.False(tooltip.tooltipTab.ActiveSelf);
    }
}
