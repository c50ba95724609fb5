using Huck.Engine.Ui;
using Huck.Game.Shop;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Shop;

/// <summary>An open shop is drawn every frame for as long as the player looks at it: its frames may not allocate, the roulette's steps included.</summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class ShopAllocationTests
{
    [Fact]
    public void AnOpenShopWithThePointerOnAPieceAndARunningRouletteAllocatesNothingAFrame()
    {
        using var shop = new ShopWorld(money: 1000);
        shop.OpenOutfits();
        shop.Play.Host.PointerMove(shop.Item(ShopSection.Body, 0).SceneObject.GetComponent<RectTransform>()!.GetScreenPosition());
        // The mixer's list of sounds asked for grows on the scene's first sound, once; the shop makes no sound before the roulette.
        shop.Data.audioManager!.RouletteTick();
        shop.Play.Host.Step(30);

        var idle = Bytes(() => shop.Play.Host.Step(60));
        shop.Press(shop.Purchase);
        shop.Play.Host.Step(5);
        var roulette = Bytes(() => shop.Play.Host.Step(150));

        Assert.True(shop.Data.LockShop, "The roulette ended inside the measurement.");
        Assert.Equal((0L, 0L), (idle, roulette));
    }

    private static long Bytes(Action frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
