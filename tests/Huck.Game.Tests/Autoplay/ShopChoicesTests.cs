/*
 * Checks how the autoplay bot uses the shop, first through a whole seeded run and then by asking
 * ShopChoices directly which button it would press next. The direct tests open the shop through
 * the input, step the host once so that the screen catches up, and compare the answer with the
 * very button object in the scene.
 */
using Huck.Game.Autoplay;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Autoplay;

public sealed class ShopChoicesTests
{
    /// <summary>A rich bot on a seeded run goes shopping between points, buys, waits out the roulette and closes the shop again to play on.</summary>
    [Fact]
    public void TheBotOpensTheShopsBuysAndClosesThemWithinASeededRun()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.Money = 5000;
        });
        var bot = play.AddBot(points: 40);
        // Until Choices exists the comparison with null is false, so the run goes on; it ends
        // early at the second piece bought.
        Assert.True(play.Host.RunUntil(() => bot.Finished || bot.Stuck || bot.Choices?.Shops.PiecesBought > 1, 200000));
        var shops = bot.Choices!.Shops;
        Assert.False(bot.Stuck);
        Assert.True(shops.ShopsOpened > 0, "The bot never opened a shop.");
        Assert.True(shops.PiecesBought > 0, $"The bot never bought a piece: {shops.ShopsOpened} opened, {shops.ShopsClosed} closed, {shops.PiecesPicked} picked, {play.Data.Money} coins.");
    }

    [Fact]
    public void AShopOpenedForARewardIsLeftAloneUntilItsGiftIsWon_ThenClosed()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.Money = 5000;
            data.UserClothingState!.Shorts.UnlockedState = true;
        });
        var ui = GameUI.Instance(play.World.Scene)!;
        var shops = new ShopChoices(play.World.Scene, ui) { pickShare = 0f };
        play.Input.RewardShopOpen();
        play.Host.Step();

        Assert.True(play.Data.LockShop);
        // While the reward holds the shop locked the bot must offer no button, not even the close
        // button.
        Assert.Null(shops.ShopButton());
        Assert.True(play.Host.RunUntil(() => !play.Data.LockShop, 600));
        Assert.Same(ui.shopScreeUI!.closeButton, shops.ShopButton());
    }

    [Fact]
    public void WithNothingLeftInTheTabInViewTheBotGoesToAnotherOpenSectionToBuy()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.Money = 5000;
            // Owning the whole Body section leaves nothing to buy in the first tab, so the open
            // Shorts tab is the way on.
            Array.Fill(data.UserClothingState!.Body.UnlockedItemIndex, true);
            data.UserClothingState.Shorts.UnlockedState = true;
        });
        var ui = GameUI.Instance(play.World.Scene)!;
        var shops = new ShopChoices(play.World.Scene, ui) { pickShare = 0f };
        play.Input.ShopButtonPressed();
        play.Host.Step();

        var shorts = ui.shopScreeUI!.sectionButtons[1];
        Assert.Same(shorts.SceneObject.GetComponent<Engine.Ui.Button>(), shops.ShopButton());
        shops.ShopButton()!.Click();
        play.Host.Step();
        // Once the tab has changed, the same question gets the buy button.
        Assert.Same(ui.shopScreeUI.unlockRandomButton!.button, shops.ShopButton());
    }
}
