/*
 * Drives scenes through HeadlessHost and checks in which frame each input arrives. Calls such as
 * PointerDown or Type queue input, and Step or RunFor then runs the frames that consume it.
 * PointerProbe turns each Update into one string, so a list of strings shows the whole run frame
 * by frame. Further tests compare seeded runs and click interface objects by name.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void PressDragAndReleaseArriveFrameByFrame()
    {
        var scene = new Scene();
        var probe = scene.CreateObject("probe").AddComponent<PointerProbe>();
        var host = new HeadlessHost(scene);

        host.PointerDown(new Vector2(100f, 200f));
        host.Step();
        host.PointerMove(new Vector2(150f, 200f));
        host.Step();
        host.PointerUp(new Vector2(160f, 210f));
        host.Step();
        // The extra step has no input queued; its "-" shows that the release lasts a single frame.
        host.Step();

        Assert.Equal(
            new[] { "down held 100,200", "held 150,200", "up 160,210", "-" },
            probe.Frames);
    }

    [Fact]
    public void APressAndReleaseQueuedTogetherLandInOneFrame()
    {
        var scene = new Scene();
        var probe = scene.CreateObject("probe").AddComponent<PointerProbe>();
        var host = new HeadlessHost(scene);
        host.PointerDown(new Vector2(5f, 5f));
        host.PointerUp(new Vector2(5f, 5f));
        host.Type("ab");
        host.Step(2);
        // The release is already in when the frame runs, so down and up appear together without
        // held. The second step shows that neither they nor the typed text linger.
        Assert.Equal(new[] { "down up 5,5 ab", "-" }, probe.Frames);
    }

    [Fact]
    public void KeysLandInTheNextFrameOnly_AndSpaceTypesItsCharacterToo()
    {
        var scene = new Scene();
        var probe = scene.CreateObject("probe").AddComponent<PointerProbe>();
        var host = new HeadlessHost(scene);

        host.Enter();
        host.Step();
        host.Back();
        host.Space();
        host.Step(2);

        // The probe lists space before back whatever the calling order. The typed space character
        // is joined on with another space, which gives the two blanks at the end; Enter types no
        // character.
        Assert.Equal(new[] { "enter", "space back  ", "-" }, probe.Frames);
    }

    [Fact]
    public void SameSeedAndInputsGiveTheSameRun()
    {
        // Builds everything afresh for each run, so that the seed is the one thing that can differ
        // between two results.
        static string Play(int seed)
        {
            var scene = new Scene(seed);
            var roller = scene.CreateObject("roller").AddComponent<Roller>();
            var host = new HeadlessHost(scene);
            host.Tap(new Vector2(10f, 10f));
            host.RunFor(1f);
            return string.Join(",", roller.Draws);
        }

        Assert.Equal(Play(7), Play(7));
        // Both seeds are fixed, so this comparison comes out the same on each run and does not
        // depend on luck.
        Assert.NotEqual(Play(7), Play(8));
    }

    [Fact]
    public void ClickingByNameGoesThroughHitTesting()
    {
        var scene = new Scene();
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent<Canvas>();
        var play = scene.CreateObject("PlayButton", canvas.Transform);
        play.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f, 0.2f), new Vector2(400f, 150f), Vector2.Zero);
        play.AddComponent<Image>();
        var clicks = 0;
        play.AddComponent<Button>().Clicked += () => clicks++;
        // The cover shares the button's anchor, is larger on both sides and comes later under the
        // canvas, so it lies over the whole button.
        var cover = scene.CreateObject("Cover", canvas.Transform);
        cover.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f, 0.2f), new Vector2(600f, 300f), Vector2.Zero);
        var coverImage = cover.AddComponent<Image>();
        var host = new HeadlessHost(scene, new Vector2(540f, 960f));

        // The result says that an object of that name was found, not that it received the click:
        // it is true here although the count stays at 0.
        Assert.True(host.Click("PlayButton"));
        Assert.Equal(0, clicks); // the cover above it takes the press
        // Once it is no raycast target, the cover is still there but lets the press through to the
        // button.
        coverImage.RaycastTarget = false;
        Assert.True(host.Click("PlayButton"));
        Assert.Equal(1, clicks);
        Assert.False(host.Click("NoSuchButton"));
    }

    /// <summary>
    /// Records one entry per Update in a fixed order: pointer changes, position, keys, typed text.
    /// Expected strings must follow that order, not the order in which input was queued.
    /// </summary>
    private sealed class PointerProbe : Component
    {
        public List<string> Frames { get; } = new();

        protected override void Update()
        {
            var input = Scene.Input;
            var parts = new List<string>();
            if (input.PointerDown)
            {
                parts.Add("down");
            }

            if (input.PointerHeld)
            {
                parts.Add("held");
            }

            if (input.PointerUp)
            {
                parts.Add("up");
            }

            // The position is added just for frames with pointer activity, so a key press or an
            // idle frame shows none. The tests use whole numbers, which print without a decimal
            // separator.
            if (parts.Count > 0)
            {
                parts.Add($"{input.PointerPosition.X},{input.PointerPosition.Y}");
            }

            if (input.ConfirmPressed)
            {
                parts.Add("enter");
            }

            if (input.SpacePressed)
            {
                parts.Add("space");
            }

            if (input.BackPressed)
            {
                parts.Add("back");
            }

            if (input.TypedCharacters.Count > 0)
            {
                parts.Add(new string(input.TypedCharacters.ToArray()));
            }

            Frames.Add(parts.Count == 0 ? "-" : string.Join(" ", parts));
        }
    }

    /// <summary>
    /// Records one number per Update, drawn from the scene's random source in some frames and -1 in
    /// the others, so both the input timing and the seed shape the result.
    /// </summary>
    private sealed class Roller : Component
    {
        public List<int> Draws { get; } = new();

        protected override void Update()
        {
            // One entry is added per Update, so Count is the index of the current one: besides the
            // frame of the press, draws fall at 3, 10, 17 and so on.
            if (Scene.Input.PointerDown || Draws.Count % 7 == 3)
            {
                Draws.Add(Scene.Random.Range(0, 1000));
            }
            else
            {
                Draws.Add(-1);
            }
        }
    }
}
