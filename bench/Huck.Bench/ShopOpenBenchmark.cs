using Huck.Desktop.Hosting;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Bench;

/// <summary>
/// Frames of the outfit shop held open over the start screen, as a player shopping sees it: the puppet
/// turning in its view, and with coins enough the purchase pressed again whenever a roulette has ended, so
/// the highlight runs over the grid and the puppet changes its outfit. No bot: nothing closes the shop.
/// </summary>
public static class ShopOpenBenchmark
{
    // The coins buy every piece.
    private const int Coins = 100_000;

    public static WindowRun Measure(WindowSize size)
    {
        var cheats = new CheatSettings { cheatsEnabled = true, cheatInLevel = true, level = StartScreenFrames.MatchLevel, cheatInMoney = true, money = Coins };
        return StartScreenFrames.Measure(size, cheats, KeepShopping);
    }

    private static void KeepShopping(GameSession session)
    {
        var scene = session.Scene;
        var shop = GameUI.Instance(scene)?.shopScreeUI ?? throw new InvalidOperationException("The scene has no outfit shop.");
        var input = scene.FindSingle<GameInput>() ?? throw new InvalidOperationException("The scene has no input.");
        var data = session.GameData;
        if (!shop.IsOpen)
        {
            input.ShopButtonPressed();
        }
        else if (!data.LockShop && shop.unlockButtons is { ActiveSelf: true })
        {
            shop.UnlockRandomButtonPressed();
        }
    }
}
