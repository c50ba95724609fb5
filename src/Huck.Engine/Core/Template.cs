namespace Huck.Engine.Core;

/// <summary>
/// A recipe for a hierarchy: each instantiation builds fresh objects with the template's values, and their
/// on-creation calls run before Instantiate returns.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds the hierarchy outside any scene.</summary>
    public SceneObject Build() => build();
}
