using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Shop;

/// <summary>The whole scene on the start screen of a match, with the two shops and the moves a player makes in them.</summary>
public sealed class ShopWorld : IDisposable
{
    public ShopWorld(int money = 0, Action<GameData>? beforeFirstFrame = null)
    {
        Play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.Money = money;
            beforeFirstFrame?.Invoke(data);
        });
    }

    public PlayWorld Play { get; }

    public GameData Data => Play.Data;

    public GameUI UI => GameUI.Instance(Play.World.Scene)!;

    public UI_ShopScreen Outfits => UI.shopScreeUI!;

    public UI_ShopScreen Discs => UI.discShopScreeUI!;

    public Button Purchase => Outfits.unlockRandomButton!.button!;

    public UI_ShopSectionButton Tab(ShopSection section) => Outfits.sectionButtons.Single(tab => tab.Section == section);

    public UI_ShopItemButton Item(ShopSection section, int index) =>
        (section == ShopSection.Disk ? Discs.sectionButtons[0] : Tab(section)).items[index];

    public void OpenOutfits() => Press(UI.shopButtonScreen!.outfitShopButton!);

    public void OpenDiscs() => Press(UI.shopButtonScreen!.discShopButton!);

    public void Press(Button button)
    {
        button.Click();
        Play.Host.Step();
    }

    public void Press(UI_ShopSectionButton tab) => Press(tab.SceneObject.GetComponent<Button>()!);

    public void Press(UI_ShopItemButton item) => Press(item.SceneObject.GetComponent<Button>()!);

    /// <summary>Runs until the roulette has let the shop go; the frames it took.</summary>
    public int RunRoulette()
    {
        var frames = 0;
        Assert.True(Play.Host.RunUntil(() => { frames++; return !Data.LockShop; }, 60 * 10), "The roulette never ended.");
        return frames;
    }

    /// <summary>The pieces of a section owned, in order.</summary>
    public int[] Owned(ClothingItem record) => Enumerable.Range(0, 9).Where(i => record.UnlockedItemIndex[i]).ToArray();

    public void Dispose() => Play.Dispose();
}
