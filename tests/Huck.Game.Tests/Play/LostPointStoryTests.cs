using System.Numerics;
using Huck.Engine.Physics;
using Huck.Game.Field;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Play;

/// <summary>
/// A lost point must read on screen: the disc stops where it was touched, the defenders and the thrower
/// react behind the end screen, and the field resets only when the player presses to go on.
/// </summary>
public sealed class LostPointStoryTests
{
    /// <summary>Long enough for a clip to read as a reaction rather than a flicker.</summary>
    private const float SeenFor = 1f;

    /// <summary>A disc that lands just as the field resets is never seen lying there.</summary>
    private const float SeenLyingFor = 0.5f;

    /// <summary>How long a player looks at the field behind the end screen before pressing on.</summary>
    private const float WatchedFor = 3.5f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThrowIntoADefenderOrAPoleStopsTheDiscThereAndTheFieldWaitsForThePlayersPress(bool pole)
    {
        // Level 6 is the first ordinary field: a defender stands on every throw's line.
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 6;
        });
        var data = play.Data;
        Assert.True(play.WaitUntilReady());
        var defenders = data.currentLevel!.CurrentZone.Opponents.Select(o => o.Stickman!).ToList();
        var thrower = data.CurrentStickman!;
        var pass = Vector3.Normalize((data.NextStickman!.Transform.Position - thrower.Transform.Position) with { Y = 0f });
        if (pole)
        {
            foreach (var defender in defenders)
            {
                defender.SceneObject.SetActive(false);
            }

            var foot = thrower.Transform.Position + pass * 8f;
            play.World.Scene.Instantiate(Obstacles.CreatePillar(), foot with { Y = 0f }, Quaternion.Identity);
        }

        var attempt = data.Attempt;
        data.FeverProgression = 0f;
        play.Throw();
        var disc = data.CurrentFrisbee!;
        var clock = play.World.Scene.Clock;
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 300), "The throw never met the defender or the pole.");
        var touch = disc.Transform.Position;
        var touchedAt = clock.Time;
        var diver = defenders.FirstOrDefault(d => d.isDiving);
        var diverAtTouch = diver?.Transform.Position ?? Vector3.Zero;
        var seenDiving = false;
        var diverSlid = 0f;
        var celebratedFor = 0f;
        var sadFor = 0f;
        var discAtRest = Vector3.Zero;
        var discSpeed = 0f;
        var lyingFor = 0f;
        while (clock.Time - touchedAt < WatchedFor)
        {
            Assert.Equal(attempt, data.Attempt);
            discAtRest = disc.Transform.Position;
            discSpeed = disc.GetComponent<Rigidbody>()!.Velocity.Length();
            lyingFor = discAtRest.Y < 0.5f && discSpeed < 0.3f ? lyingFor + clock.DeltaTime : 0f;
            play.Host.Step();
            if (diver is not null)
            {
                seenDiving |= IsIn(diver, CharacterAnimation.DiveLeft, CharacterAnimation.DiveRight);
                diverSlid = Math.Max(diverSlid, Vector3.Distance(diver.Transform.Position, diverAtTouch));
            }

            if (defenders.Any(d => d.SceneObject.ActiveInHierarchy && IsIn(d, CharacterAnimation.VictoryKeys())))
            {
                celebratedFor += clock.DeltaTime;
            }

            if (!thrower.IsDestroyed && IsIn(thrower, CharacterAnimation.SadKeys()))
            {
                sadFor += clock.DeltaTime;
            }
        }

        // Where the disc lay just before the field reset: by the touch, on the ground, still, and not sent on
        // down the pass. A pole gives the disc a push that grows with the distance flown and the disc glances
        // off its round side, so it may come down a little further off than from a defender's hands; a disc
        // that flew on past would lie many units away.
        var near = pole ? 5f : 3f;
        var onAlongThePass = pole ? 3f : 1.5f;
        var offset = (discAtRest - touch) with { Y = 0f };
        Assert.True(offset.Length() < near, $"The disc ended {offset.Length()} from where it was touched.");
        Assert.True(Vector3.Dot(offset, pass) < onAlongThePass, $"The disc was carried {Vector3.Dot(offset, pass)} on along the pass.");
        Assert.True(lyingFor >= SeenLyingFor, $"The disc lay still for {lyingFor} s; it was last at height {discAtRest.Y}, moving at {discSpeed}.");

        if (!pole)
        {
            Assert.NotNull(diver);
            Assert.True(seenDiving, "The defender's dive clip never played.");
            Assert.True(diverSlid > 2f, $"The dive was cut short after {diverSlid} units.");
            Assert.True(celebratedFor >= SeenFor, $"The defenders celebrated for only {celebratedFor} s.");
        }

        Assert.True(sadFor >= SeenFor, $"The thrower was sad for only {sadFor} s.");

        // Nothing went on by itself; the player's press rebuilds the field under the break's flash.
        var ui = GameUI.Instance(play.World.Scene)!;
        Assert.True(ui.GameOverUI!.IsShown);
        play.PressToGoOn();
        Assert.Equal(attempt + 1, data.Attempt);
        Assert.True(data.isPlaying);
        Assert.False(ui.GameOverUI.IsShown);
        Assert.True(ui.FlashUI!.flash!.ActiveSelf);
    }

    private static bool IsIn(Stickman character, params string[] states) =>
        character.Animator is { } animator && states.Any(animator.IsInState);
}
