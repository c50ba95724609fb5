/*
 * Fires a fast sphere at an upright kinematic capsule to check that discrete steps do not let it
 * slip through. Setup builds the same pair for each test and varies only the sideways offset and
 * where along a step the flight begins. The tests then run 25 steps, enough for 15 units of free
 * flight from about z = -3, and judge the outcome from the contact count, velocity and position.
 */
using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

public class TunnellingTests
{
    private const float Speed = 30f;
    private const float Dt = 0.02f;
    /// <summary>
    /// Disc radius plus capsule radius: centres passing closer than 0.55 sideways must touch.
    /// </summary>
    private const float ContactDistance = 0.25f + 0.3f;

    /// <summary>
    /// Seven offsets times five phases make 35 cases. Each offset is below ContactDistance in size,
    /// so each one must hit; the phases shift where the whole-step positions fall around the
    /// capsule.
    /// </summary>
    public static TheoryData<float, float> OffsetsAndPhases()
    {
        var data = new TheoryData<float, float>();
        foreach (float offset in new[] { 0f, 0.1f, 0.25f, 0.4f, 0.5f, -0.3f, -0.5f })
        {
            foreach (float phase in new[] { 0f, 0.2f, 0.45f, 0.7f, 0.9f })
            {
                data.Add(offset, phase);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(OffsetsAndPhases))]
    public void FastDiscNeverPassesThroughCapsuleInItsPath(float lateralOffset, float phase)
    {
        using var scene = new PhysicsTestScene();
        var (disc, _) = Setup(scene, lateralOffset, phase);

        scene.Step(Dt, 25);

        Assert.True(scene.Count(PhysicsEventKind.ContactEnter) == 1, "the disc must hit the capsule exactly once");
        Vector3 v = disc.Velocity;
        // A glancing hit may rightly leave the disc beyond the capsule, so position alone is no
        // proof of tunnelling. Only a disc that is past the centre, barely deflected and still
        // near full speed counts as having passed through.
        bool unaffected = disc.Position.Z > 0f && MathF.Abs(v.X) < 0.5f && v.Z > Speed - 0.5f;
        Assert.False(unaffected, $"passed through: pos {disc.Position}, vel {v}");
    }

    /// <summary>
    /// The opposite check: an offset of 0.6 leaves a gap of 0.05, so sweeping or sub-stepping must
    /// not invent a contact.
    /// </summary>
    [Fact]
    public void DiscBesideThePathFliesOnUntouched()
    {
        using var scene = new PhysicsTestScene();
        var (disc, _) = Setup(scene, ContactDistance + 0.05f, 0.3f);

        scene.Step(Dt, 25);

        Assert.Equal(0, scene.Count(PhysicsEventKind.ContactEnter));
        Assert.Equal(Speed, disc.Velocity.Z, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void HeadOnHitBouncesBackWithRestitution(float phase)
    {
        using var scene = new PhysicsTestScene();
        var (disc, _) = Setup(scene, 0f, phase);

        scene.Step(Dt, 25);

        // e = 0.5 against an immovable capsule: back at about half the speed (CCD would have stopped it dead).
        Assert.InRange(disc.Velocity.Z, -0.55f * Speed, -0.4f * Speed);
        // The disc must have turned back on the near side, outside touching range.
        Assert.True(disc.Position.Z < -ContactDistance);
    }

    private static (PhysicsBody Disc, PhysicsBody Capsule) Setup(PhysicsTestScene scene, float lateralOffset, float phase)
    {
        var capsule = scene.Body(PhysicsBodyType.Kinematic, Vector3.Zero, ShapeDesc.Capsule(0.3f, 1.2f));
        capsule.Restitution = 0.5f;

        // Phase is a fraction of one step's travel of 0.6, so 0.5 starts the disc at z = -2.7
        // instead of -3.
        float startZ = -3f + phase * Speed * Dt;
        var disc = scene.Body(PhysicsBodyType.Dynamic, new Vector3(lateralOffset, 0f, startZ), ShapeDesc.Sphere(0.25f));
        disc.UseGravity = false;
        disc.Restitution = 0.5f;
        disc.Mass = 0.2f;
        disc.Velocity = new Vector3(0f, 0f, Speed);
        return (disc, capsule);
    }
}
