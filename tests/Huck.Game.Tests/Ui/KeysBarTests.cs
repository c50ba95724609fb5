/*
 * Checks how a keys bar brings in the held keys, which slot it names as the next, and how a fade
 * or hiding the bar ends. The screen starts inactive, so Bar can build the bar and set its
 * intervals, and the test can set KeysCount, before SetActive(true) starts the sequence. Run then
 * moves the scene by fixed frames, and Started tells whether a key has begun in the given mode.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class KeysBarTests : IDisposable
{
    /// <summary>A frame and an interval that binary fractions hold exactly, so the sweep can name the frame.</summary>
    private const float Frame = 1f / 64f;
    /// <summary>
    /// 0.125 s is exactly 8 frames of 1/64 s; if Interval changes, IntervalFrames must change with
    /// it.
    /// </summary>
    private const float Interval = 0.125f;
    private const int IntervalFrames = 8;

    private readonly GameWorld world = new();
    private readonly GameData game;
    private readonly SceneObject screen;

    public KeysBarTests()
    {
        game = world.Start();
        screen = world.Scene.CreateObject("Screen");
        screen.AddComponent<Huck.Engine.Ui.Canvas>();
        screen.SetActive(false);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Slot n must start on frame 8n: the first as the screen comes on, before a frame has run, the
    /// second after 8 frames and the third after 16. With no key held the first loop is skipped and
    /// the empty slots are checked straight away.
    /// </summary>
    [Theory]
    [InlineData(KeyStartActivateAnim.Pop, 0)]
    [InlineData(KeyStartActivateAnim.Pop, 2)]
    [InlineData(KeyStartActivateAnim.Pop, 3)]
    [InlineData(KeyStartActivateAnim.Transparent, 3)]
    public void AShownBarBringsInTheHeldKeysOneAnIntervalApartAndLeavesTheOthersHidden(KeyStartActivateAnim mode, int held)
    {
        var bar = Bar(mode);
        game.KeysCount = held;
        screen.SetActive(true);

        for (var slot = 0; slot < held; slot++)
        {
            Assert.True(Started(bar.Keys[slot], mode), $"slot {slot} should have started");
            for (var later = slot + 1; later < KeysBarPanel.Slots; later++)
            {
                Assert.False(Started(bar.Keys[later], mode), $"slot {later} started with slot {slot}");
            }

            Run(IntervalFrames);
        }

        for (var empty = held; empty < KeysBarPanel.Slots; empty++)
        {
            Assert.False(bar.Keys[empty].IsShown, $"slot {empty} holds no key");
        }

        // 64 frames, one second, let the last key finish its pop or its half-second fade. Empty
        // slots too must rest at transparency 1 and scale 1, so nothing is left half animated.
        Run(IntervalFrames * 8);
        Assert.False(bar.IsShowing);
        for (var slot = 0; slot < KeysBarPanel.Slots; slot++)
        {
            Assert.Equal(slot < held, bar.Keys[slot].IsShown);
            Assert.Equal(1f, bar.Keys[slot].Transparency);
            Assert.Equal(Vector3.One, bar.Keys[slot].key!.Transform.LocalScale);
        }
    }

    /// <summary>
    /// The slot is KeysCount - 1 but not below 0: 3 keys give slot 2, while 0 and 1 both give slot
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void TheNextKeyIsTheSlotOfTheNewestKeyAndTheFirstWhileNoneIsHeld(int held, int slot)
    {
        var bar = Bar(KeyStartActivateAnim.Solid);
        game.KeysCount = held;
        Assert.Same(bar.Keys[slot], bar.NextKey);
    }

    [Fact]
    public void TheNewestKeyFadesOutInItsTimeAndHidingTheBarStopsEveryKeyWhereItStands()
    {
        var bar = Bar(KeyStartActivateAnim.Solid);
        game.KeysCount = 2;
        screen.SetActive(true);
        var newest = bar.NextKey;

        newest.HideTransparent();
        // Bar sets the fade to 0.5 s, or 32 frames, so 16 frames bring it about halfway and 16
        // more to zero.
        Run(16);
        Assert.InRange(newest.Transparency, 0.4f, 0.6f);
        Run(16);
        Assert.Equal(0f, newest.Transparency);
        Assert.True(newest.IsShown, "a faded key keeps its picture active");

        // The pop is cut off before a frame has run, and the key must end at full scale, not at
        // the size the pop had given it.
        bar.Keys[0].ShowPop();
        screen.SetActive(false);
        Assert.False(bar.Keys[0].IsPopping);
        Assert.Equal(Vector3.One, bar.Keys[0].key!.Transform.LocalScale);
        Assert.False(bar.keysTab!.ActiveSelf);
    }

    private KeysBar Bar(KeyStartActivateAnim mode)
    {
        var bar = KeysBarPanel.Build(world.Scene, screen.Transform, new Vector2(0.5f), Vector2.Zero, mode);
        bar.popUpInterval = Interval;
        bar.transparentInterval = Interval;
        foreach (var key in bar.keys)
        {
            key.transparentAnimTimer = 0.5f;
        }

        return bar;
    }

    /// <summary>A popping key has just started; a fading one has begun to show.</summary>
    private static bool Started(Key key, KeyStartActivateAnim mode) =>
        mode == KeyStartActivateAnim.Pop ? key.IsPopping : key.IsShown && (key.IsFading || key.Transparency > 0f);

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Scene.RunFrame(Frame);
        }
    }
}
