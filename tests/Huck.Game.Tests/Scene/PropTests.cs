/*
 * Covers three props of the field: the disc's trails, its skins and the pillar obstacle. The trail
 * and pillar tests build their objects in a scene of their own, while the skin test only reads the
 * DiscSkins table. Only the pillar test runs frames, because it needs the physics to carry a disc
 * into the obstacle.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Game.Core;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

public sealed class PropTests : IDisposable
{
    private readonly Scene scene = new(9);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheTrailsAreTwoRibbonsAtTheRimSharingOneTintedMaterial()
    {
        var disc = scene.CreateObject("Disc");
        var material = DiscModel.CreateTrailMaterial();
        var trails = DiscModel.BuildTrails(scene, disc.Transform, material);
        var ribbons = new List<TrailRenderer>();

        trails.GetComponentsInChildren(ribbons);

        Assert.Equal(2, ribbons.Count);
        Assert.Same(material, ribbons[0].Material);
        Assert.Same(material, ribbons[1].Material);
        Assert.True(material.HasColor(Material.TintColorProperty));
        // The order counts as well as the offsets: the ribbon at -0.3 must be found first.
        Assert.Equal(new[] { -0.3f, 0.3f }, new[] { ribbons[0].Transform.LocalPosition.X, ribbons[1].Transform.LocalPosition.X });
    }

    [Fact]
    public void EverySkinLooksDifferent()
    {
        // The tuple compares by value, so skins may share some colours but not all four; a skin
        // without a stripe differs from one with any stripe.
        var looks = new HashSet<(Huck.Engine.Maths.Color, Huck.Engine.Maths.Color, Huck.Engine.Maths.Color, Huck.Engine.Maths.Color?)>();
        var names = new HashSet<string>();
        foreach (var skin in DiscSkins.All)
        {
            // Add returns false for a look already in the set, which turns the insertion itself
            // into the duplicate check.
            Assert.True(looks.Add((skin.Main, skin.Rim, skin.Mark, skin.Stripe)), $"{skin.Name} repeats another skin.");
            Assert.True(names.Add(skin.Name), $"{skin.Name} is named twice.");
            Assert.Equal(DiscSkins.TrailAlpha, skin.Trail.A);
        }

        // The chest room awards skins 0 to 8 and the disc shop shows nine.
        Assert.Equal(9, DiscSkins.All.Count);
    }

    [Fact]
    public void APillarIsAStaticObstacleTheDiscHits()
    {
        Layers.Configure(scene.Physics.World);
        var pillar = scene.Instantiate(Obstacles.CreatePillar(), new Vector3(0f, 0f, 20f), Quaternion.Identity);
        var disc = scene.CreateObject("Disc");
        disc.Layer = Layers.Disc;
        disc.Transform.Position = new Vector3(0f, 4.5f, 15f);
        disc.AddComponent(new SphereCollider { Radius = 0.3f });
        // Without gravity the disc keeps its height of 4.5 on the way to the pillar, so a miss
        // can't come from it dropping.
        var body = disc.AddComponent(new Rigidbody { Mass = 0.2f, UseGravity = false, Velocity = new Vector3(0f, 0f, 30f) });

        // Thirty frames at 30 units a second cover 15 units, so an unhindered disc would go from z
        // = 15 to z = 30, well past the pillar at 20.
        for (var i = 0; i < 30; i++)
        {
            scene.RunFrame(1f / 60f);
        }

        Assert.Equal(GameData.ObstackleTag, pillar.Tag);
        Assert.Equal(Layers.Obstacle, pillar.Layer);
        Assert.True(disc.Transform.Position.Z < 20f - 0.4f, $"The disc went through to {disc.Transform.Position}.");
        // Zero or negative allows both outcomes of a hit, stopping dead or bouncing back.
        Assert.True(body.Velocity.Z <= 0f);
    }
}
