/*
 * Checks how a material's colours reach what is drawn, both through renderers that share one
 * material and on the material alone. Renderers read the shared material at the time of asking
 * unless they carry an override, and the material's own draw colour combines its main colour with
 * a tint.
 */
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void PaintingASharedMaterialRecoloursEveryUserButNotAnOverride()
    {
        var scene = new Scene();
        var team = new Material("Team", Color.Red);
        var first = scene.CreateObject("a").AddComponent(new MeshRenderer(Mesh.Capsule, team));
        var second = scene.CreateObject("b").AddComponent(new MeshRenderer(Mesh.Capsule, team));
        var own = scene.CreateObject("c").AddComponent(new MeshRenderer(Mesh.Capsule, team) { ColorOverride = Color.Green });

        // Changed after the renderers were built, so a renderer that had copied the colour on
        // creation would still answer red.
        team.Color = Color.Blue;

        Assert.Equal(Color.Blue, first.DrawColor);
        Assert.Equal(Color.Blue, second.DrawColor);
        Assert.Equal(Color.Green, own.DrawColor);
    }

    [Fact]
    public void NamedColoursAreSeparateFromTheMainColourAndTintIt()
    {
        var trail = new Material("Trail", new Color(1f, 1f, 1f, 0.5f), BlendMode.Additive);
        // An unset tint reads as white, which leaves the main colour unchanged when multiplied,
        // while HasColor still tells that nothing was stored.
        Assert.Equal(Color.White, trail.GetColor(Material.TintColorProperty));
        Assert.False(trail.HasColor(Material.TintColorProperty));

        trail.SetColor(Material.TintColorProperty, new Color(1f, 0.5f, 0f, 0.8f));

        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), trail.Color);
        // Multiplied channel by channel, alpha included: 0.5 * 0.8 = 0.4. The main colour itself
        // keeps its old value.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.4f), trail.DrawColor);

        // The main colour's property name reaches the same value as Color, so writing through
        // either one is equivalent.
        trail.SetColor(Material.MainColorProperty, Color.Black);
        Assert.Equal(Color.Black, trail.Color);
    }
}
