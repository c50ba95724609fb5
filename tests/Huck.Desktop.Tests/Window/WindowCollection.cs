namespace Huck.Desktop.Tests.Window;

/// <summary>A process has one window at a time, so every test that opens one runs in this collection, one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
