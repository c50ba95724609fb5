namespace Huck.Engine.Rendering;

/// <summary>
/// Every renderable of one scene that is active and enabled right now. Renderables join on enable and
/// leave on disable (which destruction passes through), so the renderer reads flat lists instead of
/// walking the scene tree.
/// </summary>
public sealed class RenderRegistry
{
    public RenderList<MeshRenderer> MeshRenderers { get; } = new();

    public RenderList<LineRenderer> LineRenderers { get; } = new();

    public RenderList<TrailRenderer> TrailRenderers { get; } = new();

    public RenderList<ParticleSystem> ParticleSystems { get; } = new();

    public RenderList<TextMesh> TextMeshes { get; } = new();

    /// <summary>The cameras that draw over the whole window; those of scene views stay out.</summary>
    public RenderList<Camera> Cameras { get; } = new();

    public RenderList<Sky> Skies { get; } = new();

    /// <summary>The components with work to do before each drawn frame.</summary>
    public RenderList<IDrawPreparer> DrawPreparers { get; } = new();

    /// <summary>The coarser meshes drawn for parts that are small on the picture.</summary>
    public DistantStandIns DistantStandIns { get; } = new();

    /// <summary>The opaque panels over the whole window that hide the world's view right now.</summary>
    public RenderList<WorldCover> WorldCovers { get; } = new();

    /// <summary>The scene's main camera: the first active camera.</summary>
    public Camera? MainCamera => Cameras.First;

    /// <summary>The sky in force: the first active one.</summary>
    public Sky? Sky => Skies.First;
}
