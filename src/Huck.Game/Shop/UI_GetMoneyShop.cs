using System.Numerics;
using Huck.Engine.Core;
using Huck.Game.Ads;
using Huck.Game.Core;
using Huck.Game.Ui;

namespace Huck.Game.Shop;

/// <summary>
/// The outfit shop's get-coins button: a video pays coins, which pop out of the button and go to the coin
/// bar, and the purchase button's price turns to its "enough" colour once they cover it. It holds its own
/// shop rather than searching the scene for one, since two shop screens exist.
/// </summary>
public sealed class UI_GetMoneyShop : Component
{
    public Template? getMoneyParticle;
    public Transform? particleSpawnPoint;
    public int moneyAmount = 100;
    public GameData? gameData;
    public UI_ShopScreen? shopScreen;

    public void GetMoneyButtonPressed()
    {
        var data = Data;
        data.Vantor.FireSingleEvent("buttonGet100");
        data.adsManager?.ShowRewardedFor(RewardFor.Money);
        data.hapticManager?.HapticTap();
    }

    /// <summary>The payout of a watched get-coins video.</summary>
    public void GetMoneyAfterReward()
    {
        GetMoney(moneyAmount);
        Data.hapticManager?.HapticTap();
    }

    public void GetMoney(int amount)
    {
        var data = Data;
        if ((getMoneyParticle ?? data.moneySplashTemplate) is { } template)
        {
            var at = particleSpawnPoint ?? Transform;
            var splash = Scene.Instantiate(template, at.Position, Quaternion.Identity, Transform);
            splash.Transform.LocalRotation = Quaternion.Identity;
            splash.GetComponent<MoneyEarnSplash>()?.InitMoneySplash(amount);
        }

        data.Money += amount;
        data.audioManager?.Coins();
        GameUI.Instance(Scene)?.MoneyUI?.UpdateMoneyCount();
        shopScreen?.UpdateUnlockPrice();
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    private GameData Data => gameData ?? throw new InvalidOperationException("The get-coins button needs the scene's GameData.");
}
