/*
 * Checks the falloff formula alone, then the shadow component that applies it inside a running
 * scene. The scene tests step a headless host, because the shadow is placed, sized and tinted as
 * frames run, and then compare world-space results. The falloff settings are shared and immutable,
 * so expected radii and opacities in both places come from the same numbers.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class GroundShadowTests
{
    private static readonly ShadowFalloff Falloff = new(Radius: 0.4f, Alpha: 0.5f, GrowthPerUnit: 0.5f, FadeHeight: 2f);

    /// <summary>
    /// Radius grows linearly and opacity falls as a reciprocal. At height 6 the radius is 0.4 * (1
    /// + 0.5 * 6) = 1.6 and the alpha is 0.5 / (1 + 6 / 2) = 0.125.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f, 0.5f)]
    [InlineData(-0.3f, 0.4f, 0.5f)] // crouched below rest: the shadow stays as at rest
    [InlineData(2f, 0.8f, 0.25f)] // at the fade height the opacity has halved
    [InlineData(6f, 1.6f, 0.125f)]
    public void AShadowSpreadsAndPalesAsItsCasterRises(float height, float radius, float alpha)
    {
        var (r, a) = Falloff.At(height);

        Assert.Equal(radius, r, 4);
        Assert.Equal(alpha, a, 4);
    }

    [Fact]
    public void TheShadowLiesFlatOnTheGroundUnderItsCaster_SizedAndFadedByTheCastersHeight()
    {
        using var scene = new Scene(1);
        var host = new HeadlessHost(scene);
        var caster = scene.CreateObject("Disc");
        // The tilt matters because the shadow is a child of the disc: it must cancel the inherited
        // rotation to lie flat. Height 2 should give radius 0.8 and alpha 0.25.
        caster.Transform.SetPositionAndRotation(new Vector3(3f, 2f, -5f), Rotations.Euler(40f, 70f, 0f));
        var shadowObject = scene.CreateObject("Shadow", caster.Transform);
        var renderer = shadowObject.AddComponent(new MeshRenderer(Mesh.Plane, new Material("Shadow", Color.White, BlendMode.Transparent)));
        // No Caster is set here, so the shadow has to take its parent as the caster.
        shadowObject.AddComponent(new GroundShadow { Falloff = Falloff, Lift = 0.03f, Tint = Color.Black });

        host.Step(1);

        var shadow = shadowObject.Transform;
        Assert.True(Vector3.Distance(new Vector3(3f, 0.03f, -5f), shadow.Position) < 1e-4f, $"at {shadow.Position}");
        Assert.True(Vector3.Distance(Vector3.UnitY, shadow.Up) < 1e-4f, $"facing {shadow.Up}");
        // Carries the middle of the plane's edge into world space; its distance from the centre is
        // the radius actually drawn, with every parent's scale included.
        var side = Vector3.Transform(new Vector3(Mesh.PlaneSize / 2f, 0f, 0f), shadow.WorldMatrix) - shadow.Position;
        Assert.Equal(0.8f, side.Length(), 3);
        Assert.Equal(Color.Black.WithAlpha(0.25f), renderer.DrawColor);
    }

    public enum Moved
    {
        Caster,
        CastersParent,
        ShadowsParent,
    }

    [Theory]
    [InlineData(Moved.Caster)]
    [InlineData(Moved.CastersParent)]
    [InlineData(Moved.ShadowsParent)]
    public void TheShadowFollowsWhateverMovesBetweenFrames(Moved moved)
    {
        using var scene = new Scene(1);
        var host = new HeadlessHost(scene);
        var hand = scene.CreateObject("Hand");
        var disc = scene.CreateObject("Disc", hand.Transform);
        disc.Transform.Position = new Vector3(1f, 1f, 1f);
        var stand = scene.CreateObject("Stand");
        var shadowObject = scene.CreateObject("Shadow", stand.Transform);
        shadowObject.AddComponent(new GroundShadow { Caster = disc.Transform, Falloff = Falloff, Lift = 0.03f });
        // Lets the shadow settle first, so the next step shows whether a later move is noticed.
        host.Step(2);

        var shifted = moved switch
        {
            Moved.Caster => disc.Transform,
            Moved.CastersParent => hand.Transform,
            _ => stand.Transform,
        };
        shifted.Position += new Vector3(2f, 0f, -3f);
        host.Step(1);

        // When only the stand moves, the disc stays put, so the shadow must offset its parent's
        // shift to remain here.
        var under = disc.Transform.Position with { Y = 0.03f };
        Assert.True(Vector3.Distance(under, shadowObject.Transform.Position) < 1e-4f, $"at {shadowObject.Transform.Position}, the caster over {under}");
    }
}
