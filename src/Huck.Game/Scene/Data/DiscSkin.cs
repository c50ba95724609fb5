using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>The look of a disc: its face, the raised rim round it and the mark in its centre.</summary>
public sealed record DiscSkin(string Name, Color Main, Color Rim, Color Mark);
