using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

/// <summary>One athlete in its own scene: the model, the shared controller and a log of the events it fires.</summary>
internal sealed class CharacterFixture : IDisposable
{
    public static readonly AnimatorController Controller = CharacterAnimation.CreateController();

    public CharacterFixture()
    {
        Host = new HeadlessHost(Scene);
        Character = Scene.CreateObject("Athlete");
        AttachPoint = CharacterModel.Build(Scene, Character, new Material("Body", Color.White), new Material("Head", Color.White));
        Events = Character.AddComponent(new EventLog());
        Animator = Character.AddComponent(new Animator { Controller = Controller });
    }

    public Scene Scene { get; } = new(1);

    public HeadlessHost Host { get; }

    public SceneObject Character { get; }

    public Transform AttachPoint { get; }

    public EventLog Events { get; }

    public Animator Animator { get; }

    public Transform Joint(string channel) => Character.GetComponent<StickFigureRig>()!.Joint(channel)!;

    /// <summary>Steps whole frames until the given frame count (1-based, as the event log counts them).</summary>
    public void StepTo(int frame) => Host.Step(frame - Scene.Clock.FrameCount);

    public void Dispose() => Scene.Dispose();

    /// <summary>Records every animation event as "frame:name", on the frame it fired.</summary>
    public sealed class EventLog : Component
    {
        public List<string> Fired { get; } = new();

        public void FootstepLeft() => Record(nameof(FootstepLeft));

        public void FootstepRight() => Record(nameof(FootstepRight));

        public void OpponentBehaviorCheck() => Record(nameof(OpponentBehaviorCheck));

        public void FrisbeeCatched() => Record(nameof(FrisbeeCatched));

        public void AimAnim() => Record(nameof(AimAnim));

        public void ThrowFrisbee() => Record(nameof(ThrowFrisbee));

        public void ThrowFrisbeeVictory() => Record(nameof(ThrowFrisbeeVictory));

        public void StopDiving() => Record(nameof(StopDiving));

        /// <summary>The events other than the idle's, which repeats in the background of every story.</summary>
        public IEnumerable<string> Game() => Fired.Where(e => !e.EndsWith(":" + nameof(OpponentBehaviorCheck), StringComparison.Ordinal));

        private void Record(string name) => Fired.Add($"{Scene.Clock.FrameCount}:{name}");
    }
}
