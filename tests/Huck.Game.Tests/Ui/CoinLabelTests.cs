/*
 * Checks the two displays of earned coins, the rising label and the short-lived splash, in a
 * started GameWorld. The constructor puts a stretched canvas into the world's scene, and the tests
 * build the labels under it. Run then advances the scene in steps of 1/64 s, so a lifetime in
 * seconds times 64 is its length in frames.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class CoinLabelTests : IDisposable
{
    private const float Frame = 1f / 64f;

    private readonly GameWorld world = new();
    private readonly GameData game;
    private readonly Transform canvas;

    public CoinLabelTests()
    {
        game = world.Start();
        var obj = world.Scene.CreateObject("ScreensCanvas");
        obj.AddComponent<RectTransform>().SetStretch();
        obj.AddComponent<Canvas>();
        canvas = obj.Transform;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheEarnedCoinsReadWithTheirPrefixAndASecondPaymentPlaysTheLabelAgain()
    {
        var earned = EarnedCoinsLabel.Build(world.Scene, canvas, new Vector2(0.5f), Vector2.Zero);
        var animator = earned.tab!.GetComponent<Animator>()!;

        earned.SpawnText("25");
        Assert.Equal("$25", earned.text3D!.Value);
        // Eight frames past the label's length leave room for the animator to have entered Gone,
        // without fixing the frame it does so.
        Run((int)(EarnedCoinsLabel.Seconds * 64) + 8);
        Assert.True(animator.IsInState(RiseAndFade.Gone));

        earned.SpawnText("75");
        Assert.Equal("$75", earned.text3D.Value);
        Assert.True(animator.IsInState(RiseAndFade.Rise));

        earned.ActivateObject(false);
        Assert.False(earned.text3dObject!.ActiveInHierarchy);
        earned.SceneObject.SetActive(false);
        Assert.False(earned.tab.ActiveSelf);
    }

    [Fact]
    public void ASplashReadsItsCoinsRefreshesTheCoinBarAndIsGoneAfterItsLife()
    {
        var moneyUI = CoinBar.Build(world.Scene, canvas);
        world.Scene.CreateObject("GameUI").AddComponent(new GameUI { moneyUI = moneyUI });
        moneyUI.ActivateTab(true);
        // Money already includes the 25: the splash only makes the bar read the total, so $125 is
        // expected and not $150.
        game.Money = 125;

        var obj = world.Scene.Instantiate(CoinSplashTemplate.Create(), canvas);
        var splash = obj.GetComponent<MoneyEarnSplash>()!;
        splash.InitMoneySplash(25);

        Assert.Equal("$25", splash.moneyAmount!.Value);
        Assert.Equal("$125", moneyUI.moneyText!.Value);
        Assert.True(splash.canvas!.OverrideSorting);

        // This stops one frame short of the splash's life, and the two frames after it end one
        // frame past it.
        Run((int)(CoinSplashTemplate.LifeSeconds * 64) - 1);
        Assert.False(obj.IsDestroyed);
        Run(2);
        Assert.True(obj.IsDestroyed);
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Scene.RunFrame(Frame);
        }
    }
}
