/*
 * Checks that busy scenes stop allocating managed memory once they have settled. Each test builds
 * a scene, steps it through a HeadlessHost to warm up, measures a further stretch with
 * SteadyAllocation.Of and expects exactly 0. A last assertion proves that the activity under test
 * really took place, since an idle scene would pass as well. The nested components supply that
 * activity: catching and throwing, counting footsteps, and running with timed calls.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Engine.Tests.Animation;
using Huck.Engine.Timing;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Hosting;

/// <summary>
/// xUnit runs the classes of one collection one after another, so measuring classes that share this
/// name do not disturb each other's figures.
/// </summary>
[Collection(nameof(AllocationMeasurements))]
public class SteadyFrameAllocationTests
{
    [Fact]
    public void ASteadyFrameWithAnimationEventsSequencesAndPhysicsAllocatesNothing()
    {
        using var scene = new Scene(seed: 5);
        var host = new HeadlessHost(scene);
        var material = new Material("Team", Huck.Engine.Maths.Color.Blue);
        for (var i = 0; i < 4; i++)
        {
            var figure = scene.CreateObject("Figure");
            figure.Transform.Position = new Vector3(i * 2f, 0f, 0f);
            figure.AddComponent(new StickFigureRig(material, material));
            figure.AddComponent<Footsteps>();
            figure.AddComponent(new Animator { Controller = StickFigureClips.DemoController() }).Play(StickFigureClips.RunState);
            var body = figure.AddComponent(new Rigidbody { IsKinematic = true });
            figure.AddComponent(new CapsuleCollider());
            figure.AddComponent(new Runner(body));
        }

        // The warm-up lets one-time costs, such as compiling methods and growing lists, fall
        // outside the measured steps.
        host.Step(600);
        Assert.Equal(0, SteadyAllocation.Of(() => host.Step(300)));
        Assert.True(scene.FindObjectOfType<Footsteps>()!.Steps > 20);
    }

    [Fact]
    public void CatchingAndThrowingADiscAgainAndAgainAllocatesNothing()
    {
        using var scene = new Scene(seed: 5);
        var host = new HeadlessHost(scene);
        var hand = scene.CreateObject("Hand");
        hand.Transform.Position = new Vector3(0f, 1f, 0f);
        hand.AddComponent(new Rigidbody { IsKinematic = true });
        hand.AddComponent(new CapsuleCollider());
        var disc = scene.CreateObject("Disc");
        var body = disc.AddComponent(new Rigidbody { UseGravity = false });
        // The collider sits on a child object, so Juggler can switch it off without touching the
        // disc's own body.
        var collider = scene.CreateObject("Collider", disc.Transform).AddComponent(new SphereCollider { Radius = 0.3f });
        var juggler = disc.AddComponent(new Juggler(body, collider, hand.Transform));

        host.Step(600);
        Assert.Equal(0, SteadyAllocation.Of(() => host.Step(600)));
        // The juggler throws once in 40 frames, so the warm-up accounts for 15 throws. Passing 20
        // therefore needs throws within the measured stretch too.
        Assert.True(juggler.Throws > 20);
    }

    [Fact]
    public void AScreenUnderARestingPointerAllocatesNothing()
    {
        using var scene = new Scene(seed: 5);
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent<Canvas>();
        Button? play = null;
        for (var i = 0; i < 6; i++)
        {
            var button = scene.CreateObject("Button", canvas.Transform);
            button.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f, 0.1f + i * 0.15f), new Vector2(400f, 150f), Vector2.Zero);
            button.AddComponent<Image>();
            play = button.AddComponent<Button>();
        }

        var host = new HeadlessHost(scene);
        // The pointer is placed over the last button made and then left alone; the hover check at
        // the end confirms that it really rests there.
        host.PointerMove(play!.GetComponent<RectTransform>()!.GetScreenPosition());
        host.Step(60);

        Assert.Equal(0, SteadyAllocation.Of(() => host.Step(300)));
        Assert.True(play.IsHovered);
    }

    /// <summary>Holds the disc in a hand with its collider off, then throws it with the collider on.</summary>
    private sealed class Juggler(Rigidbody body, Collider collider, Transform hand) : Component
    {
        private int frames;

        public int Throws { get; private set; }

        protected override void Update()
        {
            // The increment comes first, so the disc changes hands on Updates 20, 40, 60 and so
            // on, beginning with a catch.
            if (++frames % 20 != 0)
            {
                return;
            }

            // The parent doubles as the state: none means the disc is free and gets caught, any
            // other means it is held and gets thrown.
            if (Transform.Parent is null)
            {
                body.IsKinematic = true;
                // Clearing the velocity keeps the last throw from carrying over into the hold.
                body.Velocity = Vector3.Zero;
                Transform.SetParent(hand, keepWorldPose: false);
                collider.SetEnabled(false);
            }
            else
            {
                // Keeping the world pose lets the disc leave from where it is held. The velocity
                // is set last, when the body is no longer kinematic.
                Transform.SetParent(null, keepWorldPose: true);
                body.IsKinematic = false;
                collider.SetEnabled(true);
                body.Velocity = new Vector3(0f, 0f, 3f);
                Throws++;
            }
        }
    }

    /// <summary>
    /// Nothing in this class calls the two methods; the events of the running animation do, so the
    /// count shows that they fired.
    /// </summary>
    private sealed class Footsteps : Component
    {
        public int Steps { get; private set; }

        public void FootstepLeft() => Steps++;

        public void FootstepRight() => Steps++;
    }

    /// <summary>
    /// Keeps a sequence, a delayed call and a kinematic move going on each figure, so that all
    /// three are covered by the measurement.
    /// </summary>
    private sealed class Runner(Rigidbody body) : Component
    {
        protected override void Start() => StartSequence(Pace());

        protected override void Update() => body.MovePosition(body.Position + new Vector3(0f, 0f, 2f * Scene.Clock.DeltaTime));

        /// <summary>
        /// The loop has no end, so its iterator is created once in Start and falls within the
        /// warm-up. Each turn comes 0.1 seconds after a 0.25 second wait, before the next one is
        /// scheduled.
        /// </summary>
        private IEnumerator<Wait> Pace()
        {
            while (true)
            {
                yield return Wait.Seconds(0.25f);
                // Turn is looked up by name and has no direct caller; nameof keeps the text in
                // step if the method is renamed.
                Invoke(nameof(Turn), 0.1f);
            }
        }

        private void Turn() => Transform.Rotate(new Vector3(0f, 1f, 0f));
    }
}
