/*
 * Plays the disc shop through a whole scene, from the stored unlock flags to what the buttons show
 * and what reaches the disk. ShopWorld takes a callback that edits the game data before the first
 * frame, so the shop opens on the prepared record. Presses go through the shop's own buttons.
 */
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Shop;

/// <summary>The disc shop: skins are won in the chest room and only picked here.</summary>
public sealed class DiscShopStoryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDiscShopNeverOffersAPurchase_AndShowsTheKeysBarWhileASkinIsStillToWin(bool everySkinOwned)
    {
        using var shop = new ShopWorld(money: 5000, data =>
        {
            if (everySkinOwned)
            {
                Array.Fill(data.DiskSkinUnlockState, true);
            }
        });
        shop.OpenDiscs();
        Assert.True(shop.Discs.IsOpen);
        Assert.False(shop.Discs.unlockButtons!.ActiveSelf);
        Assert.Equal(!everySkinOwned, shop.Discs.keysTab!.ActiveSelf);
        Assert.Equal(!everySkinOwned, shop.Discs.condition!.IsShown);
        // An owned skin that is not the one in use shows as Unlocked, not Picked.
        Assert.Equal(everySkinOwned ? ShopItemState.Unlocked : ShopItemState.Locked, shop.Item(ShopSection.Disk, 4).ItemState);
    }

    [Fact]
    public void ASkinPickedInTheShopIsWornByTheTrailAndSurvivesARestart()
    {
        using var shop = new ShopWorld(beforeFirstFrame: data => data.DiskSkinUnlockState[2] = true);
        shop.OpenDiscs();
        shop.Press(shop.Item(ShopSection.Disk, 2));
        Assert.Equal(2, shop.Data.CurrentDiskSkin);
        Assert.Equal(ShopItemState.Picked, shop.Item(ShopSection.Disk, 2).ItemState);
        // Picking moves the mark only; the skin worn before stays owned.
        Assert.Equal(ShopItemState.Unlocked, shop.Item(ShopSection.Disk, 0).ItemState);
        Assert.Equal(DiscSkins.All[2].Trail, shop.Data.colorsManager!.trailMaterial!.GetColor(Engine.Rendering.Material.TintColorProperty));

        using var restarted = new GameWorld();
        // The files are copied while the shop is still running, so the pick must have been saved
        // by then. The copy has to come before Start, which loads the record.
        foreach (var path in Directory.GetFiles(shop.Play.World.DataPath))
        {
            Directory.CreateDirectory(restarted.DataPath);
            File.Copy(path, Path.Combine(restarted.DataPath, Path.GetFileName(path)));
        }

        Assert.Equal(2, restarted.Start().CurrentDiskSkin);
    }
}
