/*
 * Checks the flight of a key from its start position to a slot of a keys bar: where it lands,
 * which bar it picks and that it allocates nothing on the way. xUnit makes a new instance for each
 * test, so the constructor gives each one its own world with a stretched canvas and the controller
 * built on it. A test then adds bars through ShownBar; the flight tests set KeysCount, call
 * ShowFlyingKey and run frames by hand until IsFlying goes false.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>
/// xUnit runs the tests of one collection one after another, so the allocation count below does not
/// overlap with another test of the same collection.
/// </summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class FlyingKeyTests : IDisposable
{
    private const float Frame = 1f / 64f;

    private readonly GameWorld world = new();
    private readonly GameData game;
    private readonly Transform screens;
    private readonly AddKeyAnimationU controller;

    public FlyingKeyTests()
    {
        game = world.Start();
        var canvas = world.Scene.CreateObject("ScreensCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent<Canvas>();
        screens = canvas.Transform;
        controller = FlyingKeyPanel.Build(world.Scene, screens);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With two keys held NextKey is the second slot, hidden here so that the landing has to bring
    /// it back. The bar sits under its own tab, so positions are compared in canvas space.
    /// </summary>
    [Fact]
    public void TheKeyEndsOnItsSlotOfAnotherParentAndTheSlotsKeyPopsAsItLands()
    {
        var bar = ShownBar("LevelPassedTab", new Vector2(0.5f, 0.8f), new Vector2(140f, 30f));
        game.KeysCount = 2;
        bar.KeysSolidShow();
        bar.NextKey.Hide();
        var slot = bar.NextKey.GetComponent<RectTransform>()!;
        var flyingKey = controller.flyingKey!;

        controller.ShowFlyingKey();
        var flying = flyingKey.flyingKeyTransform!;
        Assert.Equal(flyingKey.startPosition!.GetCanvasPosition(), flying.GetCanvasPosition());

        while (flyingKey.IsFlying)
        {
            Assert.False(bar.NextKey.IsShown, "the slot's key shows before the flying key lands");
            // Taken before the frame, so a key that has reached its slot gets one more frame to
            // land; still flying after that is a failure.
            var arrived = Vector2.Distance(flying.GetCanvasPosition(), slot.GetCanvasPosition()) < 1e-3f;
            world.Scene.RunFrame(Frame);
            if (arrived && flyingKey.IsFlying)
            {
                Assert.Fail("the flying key stayed on after reaching its slot");
            }
        }

        Assert.Equal(slot.GetCanvasPosition().X, flying.GetCanvasPosition().X, 3);
        Assert.Equal(slot.GetCanvasPosition().Y, flying.GetCanvasPosition().Y, 3);
        Assert.False(controller.flyingKeyTab!.ActiveSelf);
        Assert.True(bar.NextKey.IsShown && bar.NextKey.IsPopping);
    }

    [Fact]
    public void TheKeyFliesToTheVisibleBarAmongSeveralAndToTheFirstWhenNoneIsVisible()
    {
        var shop = ShownBar("DiscShop", new Vector2(0.5f), Vector2.Zero);
        var endScreen = ShownBar("LevelPassedTab", new Vector2(0.5f), Vector2.Zero);
        var room = ShownBar("ChestRoom", new Vector2(0.5f), Vector2.Zero);
        // The tab above the bar is switched off, not the bar itself, so visibility has to take the
        // parents into account.
        shop.SceneObject.Transform.Parent!.SceneObject.SetActive(false);
        room.SceneObject.Transform.Parent!.SceneObject.SetActive(false);

        Assert.Same(endScreen, controller.CurrentKeysBar);

        endScreen.SceneObject.Transform.Parent!.SceneObject.SetActive(false);
        room.SceneObject.Transform.Parent!.SceneObject.SetActive(true);
        Assert.Same(room, controller.CurrentKeysBar);

        room.SceneObject.Transform.Parent!.SceneObject.SetActive(false);
        Assert.Same(shop, controller.CurrentKeysBar);
    }

    [Fact]
    public void AFlyingKeyAllocatesNothingFromItsFirstFrameToItsLanding()
    {
        var bar = ShownBar("LevelPassedTab", new Vector2(0.5f, 0.8f), Vector2.Zero);
        game.KeysCount = 1;
        // A first short flight gets one-time allocations out of the way before the count begins.
        controller.ShowFlyingKey();
        world.Scene.RunFrame(Frame);
        controller.DeactivateKey();
        world.Scene.RunFrame(Frame);

        controller.ShowFlyingKey();
        // Read after ShowFlyingKey, so starting the flight is not counted. The cap of 200 frames,
        // 3.125 s, keeps a key that never lands from hanging the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200 && controller.flyingKey!.IsFlying; frame++)
        {
            world.Scene.RunFrame(Frame);
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.False(controller.flyingKey!.IsFlying);
        Assert.True(bar.NextKey.IsPopping);
        Assert.Equal(0, bytes);
    }

    private KeysBar ShownBar(string tabName, Vector2 anchor, Vector2 position)
    {
        var tab = UiParts.Stretch(world.Scene, screens, tabName);
        return KeysBarPanel.Build(world.Scene, tab.Transform, anchor, position, KeyStartActivateAnim.Solid);
    }
}
