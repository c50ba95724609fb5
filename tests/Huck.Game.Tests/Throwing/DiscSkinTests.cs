/*
 * Checks that the disc in play takes its model and trail colour from the player's skin number.
 * Each test starts a PlayWorld, waits through Disc for a disc to appear and inspects the model
 * under its body. Tests that change the skin or the display flag afterwards call UpdateBallVisual
 * themselves, which replaces the body, so anything needed from the old one is read first.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;

namespace Huck.Game.Tests.Throwing;

/// <summary>The disc in play wears the player's skin: its model, and the colour of its trails.</summary>
public sealed class DiscSkinTests
{
    [Fact]
    public void TheDiscInPlayWearsTheModelAndTrailOfThePickedSkin()
    {
        using var play = new PlayWorld(data => data.CurrentDiskSkin = 2);
        var disc = Disc(play);

        var face = Face(disc);
        var trail = disc.trails!.GetComponentInChildren<TrailRenderer>(includeInactive: true)!;
        Assert.Equal(DiscSkins.All[2].Main, face.Material.Color);
        Assert.Equal(DiscSkins.All[2].Trail, trail.Material.GetColor(Material.TintColorProperty));
        // The trail must use the colour manager's own material instance, not a copy with an equal
        // tint.
        Assert.Same(play.Data.colorsManager!.trailMaterial, trail.Material);
    }

    [Fact]
    public void ASkinChosenLaterSwapsTheModelInPlaceAndTheOldOneGoes()
    {
        using var play = new PlayWorld();
        var disc = Disc(play);
        var old = disc.body!;
        // Position and rotation are copied before the swap, since the old body is destroyed by it
        // and the new one must stand in the same pose.
        var pose = (old.Transform.Position, old.Transform.Rotation);

        play.Data.CurrentDiskSkin = 5;
        disc.UpdateBallVisual();

        Assert.True(old.IsDestroyed);
        Assert.Same(disc.Transform, disc.body!.Transform.Parent);
        Assert.True(Vector3.Distance(pose.Position, disc.body.Transform.Position) < 1e-4f);
        Assert.True(Quaternion.Dot(pose.Rotation, disc.body.Transform.Rotation) > 0.99999f);
        play.Host.Step();
        // Counts what hangs under the disc after a further frame, so a leftover model or a second
        // new one would fail here.
        Assert.Single(Bodies(disc));
        Assert.NotNull(Face(disc).Material.MainTexture);
    }

    [Fact]
    public void TheShopsDisplayDiscShowsItsModelAtNineTenthsOfItsSize()
    {
        using var play = new PlayWorld();
        var disc = Disc(play);
        // The world scale of the face in normal play is the measure for the last check, which
        // shows that the 0.9 on the body reaches the visible mesh.
        var size = Face(disc).Transform.LossyScale;

        disc.isDemonstrationBall = true;
        disc.UpdateBallVisual();

        var modifier = disc.body!.GetComponent<DemonstrationModifier>()!;
        Assert.Equal(0.9f, modifier.DemonstrationScaleModifier);
        Assert.Equal(Vector3.One * 0.9f, disc.body.Transform.LocalScale);
        var shown = Face(disc).Transform.LossyScale;
        Assert.True(Vector3.Distance(size * 0.9f, shown) < 1e-5f, $"{shown} is not 0.9 of {size}.");
    }

    /// <summary>A skin number that never went through the record's checks still gives a disc to play with.</summary>
    [Fact]
    public void ASkinNumberPastTheSkinsPlaysInTheFirstSkinAndSaysSo()
    {
        // Writes to userData directly instead of through CurrentDiskSkin, so 40 reaches the disc
        // although only 9 skins exist.
        using var play = new PlayWorld(data => data.userData.currentDiskSkin = 40);
        var disc = Disc(play);

        Assert.Equal(DiscSkins.Default.Main, Face(disc).Material.Color);
        Assert.Contains(play.World.Logs.Entries, e => e.Message.Contains("There is no disc skin 40 among the 9"));
        // A full throw shows that the fallback disc can be played, not just drawn.
        play.ThrowAndWait();
    }

    private static Frisbee Disc(PlayWorld play)
    {
        // The disc is not there on the first frame, so the world runs until it appears, within a
        // limit of 600.
        Assert.True(play.Host.RunUntil(() => play.Data.CurrentFrisbee is not null, 600), "No disc came into play.");
        return play.Data.CurrentFrisbee!;
    }

    private static MeshRenderer Face(Frisbee disc) => disc.body!.Transform.Find("Face")!.SceneObject.GetComponent<MeshRenderer>()!;

    private static List<SceneObject> Bodies(Frisbee disc)
    {
        var bodies = new List<SceneObject>();
        foreach (var child in disc.Transform.Children)
        {
            // A DemonstrationModifier is what tells a model from the disc's other children, such
            // as its trails; destroyed models are left out.
            if (child.SceneObject.GetComponent<DemonstrationModifier>() is not null && !child.SceneObject.IsDestroyed)
            {
                bodies.Add(child.SceneObject);
            }
        }

        return bodies;
    }
}
