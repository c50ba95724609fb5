/*
 * Checks that a scene's render lists hold just the components that are live, meaning enabled and
 * on an active object. Tests change that state through the component, its object or a parent, then
 * read the lists back from the scene's renderables. Order in a list is the order of last enabling,
 * which also decides the main camera. Draw preparers are registered the same way but run only when
 * a drawer asks.
 */
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class RenderRegistryTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void RendererFollowsEnableDisableActivationAndDestroy()
    {
        var scene = new Scene();
        var parent = scene.CreateObject("stand");
        var fan = scene.CreateObject("fan", parent.Transform);
        var renderer = fan.AddComponent(new MeshRenderer());
        var list = scene.Renderables.MeshRenderers;
        Assert.True(list.Contains(renderer));

        renderer.SetEnabled(false);
        Assert.False(list.Contains(renderer));
        renderer.SetEnabled(true);
        Assert.True(list.Contains(renderer));

        // Deactivating the parent must reach the fan's renderer, although neither the fan nor the
        // renderer is touched itself.
        parent.SetActive(false);
        Assert.False(list.Contains(renderer));
        parent.SetActive(true);
        Assert.True(list.Contains(renderer));

        parent.Destroy();
        // The list is read only after a frame has run, which gives the destruction time to be
        // carried out.
        scene.RunFrame(Frame);
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void RenderersStayInTheOrderTheyWereLastEnabled()
    {
        var scene = new Scene();
        var renderers = new[] { "a", "b", "c", "d" }
            .Select(name => scene.CreateObject(name).AddComponent(new MeshRenderer()))
            .ToArray();
        var list = scene.Renderables.MeshRenderers;
        // Joins the object names in list order, so an order reads as a short word.
        string Order() => string.Concat(Enumerable.Range(0, list.Count).Select(i => list[i].SceneObject.Name));

        // From abcd, turning b off and on moves it to the end, acdb; turning c off leaves adb.
        renderers[1].SetEnabled(false);
        renderers[1].SetEnabled(true);
        renderers[2].SetEnabled(false);
        Assert.Equal("adb", Order());

        // Removing a and d leaves only b; a and then c join behind it, giving bac. The removals
        // hit both the head and the middle of the list.
        renderers[0].SetEnabled(false);
        renderers[3].SetEnabled(false);
        renderers[0].SetEnabled(true);
        renderers[2].SetEnabled(true);
        Assert.Equal("bac", Order());
        Assert.Same(renderers[1], list.First);
    }

    [Fact]
    public void InactiveObjectsNeverRegister()
    {
        var template = new Template("fx", () =>
        {
            var obj = new SceneObject("fx");
            // The object is switched off before its components are added, so they have no moment
            // at which they could register.
            obj.SetActive(false);
            obj.AddComponent(new ParticleSystem());
            obj.AddComponent(new TrailRenderer());
            return obj;
        });
        var scene = new Scene();
        var obj = scene.Instantiate(template);

        Assert.Equal(0, scene.Renderables.ParticleSystems.Count);
        obj.SetActive(true);
        Assert.Equal(1, scene.Renderables.ParticleSystems.Count);
        Assert.Equal(1, scene.Renderables.TrailRenderers.Count);
    }

    [Fact]
    public void MainCameraIsTheFirstActiveCamera()
    {
        var scene = new Scene();
        Assert.Null(scene.Renderables.MainCamera);
        var game = scene.CreateObject("game camera").AddComponent(new Camera());
        var menu = scene.CreateObject("menu camera").AddComponent(new Camera());
        Assert.Same(game, scene.Renderables.MainCamera);

        game.SceneObject.SetActive(false);
        Assert.Same(menu, scene.Renderables.MainCamera);

        // Coming back puts the game camera behind the menu camera, so the main camera does not
        // jump back to it.
        game.SceneObject.SetActive(true);
        Assert.Same(menu, scene.Renderables.MainCamera);
    }

    [Fact]
    public void EveryKindRegistersInItsOwnList()
    {
        var scene = new Scene();
        var obj = scene.CreateObject("all");
        obj.AddComponent(new LineRenderer());
        obj.AddComponent(new TextMesh());
        obj.AddComponent(new Sky());
        var r = scene.Renderables;
        Assert.Equal((1, 1, 1), (r.LineRenderers.Count, r.TextMeshes.Count, r.Skies.Count));
        Assert.NotNull(r.Sky);

        obj.SetActive(false);
        Assert.Equal((0, 0, 0), (r.LineRenderers.Count, r.TextMeshes.Count, r.Skies.Count));
    }

    [Fact]
    public void DrawPreparationRunsOnlyWhenADrawerAsksAndOnlyWhileLive()
    {
        var scene = new Scene();
        var stand = scene.CreateObject("stand");
        var poser = stand.AddComponent(new CountingPoser());
        Assert.True(scene.Renderables.DrawPreparers.Contains(poser));

        // Frames alone must not prepare anything; the count moves only with the explicit call
        // below.
        scene.RunFrame(Frame);
        scene.RunFrame(Frame);
        Assert.Equal(0, poser.Preparations);

        scene.PrepareForDrawing();
        Assert.Equal(1, poser.Preparations);

        // Two ways of not being live are tried in turn: first the component is disabled, then it
        // is enabled again on an inactive object. Neither call may raise the count above 1.
        poser.SetEnabled(false);
        scene.PrepareForDrawing();
        poser.SetEnabled(true);
        stand.SetActive(false);
        scene.PrepareForDrawing();
        Assert.Equal(1, poser.Preparations);

        stand.SetActive(true);
        scene.PrepareForDrawing();
        Assert.Equal(2, poser.Preparations);
    }

    /// <summary>
    /// Counts its calls. Adding it to an object is enough to register it, through the interface it
    /// implements.
    /// </summary>
    private sealed class CountingPoser : Component, IDrawPreparer
    {
        public int Preparations { get; private set; }

        public void PrepareForDrawing() => Preparations++;
    }
}
