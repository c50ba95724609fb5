using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// What the stadium builder made that the rest of the game holds on to: the goal to fit with its
/// component and kick points, the field, the stands, and the shared materials a colour theme repaints.
/// </summary>
public sealed class StadiumParts
{
    /// <summary>The goal's root on the goal line, at (0, 0, 124) with no rotation; posts, bar and net are its children.</summary>
    public required SceneObject Goal { get; init; }

    public required SceneObject Field { get; init; }

    /// <summary>The stand on the -x side of the field, and the one on the +x side.</summary>
    public required SceneObject LeftStand { get; init; }

    public required SceneObject RightStand { get; init; }

    public required Material GrassLight { get; init; }

    public required Material GrassDark { get; init; }

    /// <summary>The grass beyond the lines.</summary>
    public required Material Surround { get; init; }

    public required Material Lines { get; init; }

    public required Material GoalFrame { get; init; }

    public required Material Net { get; init; }

    /// <summary>The seat tiers.</summary>
    public required Material Stand { get; init; }

    /// <summary>The wall behind the top row.</summary>
    public required Material StandWall { get; init; }

    /// <summary>
    /// The crowd's few shared shirt colours, each fan wearing one of them: a colour theme repaints the whole
    /// crowd by repainting these, and the instanced drawing still groups the fans by material.
    /// </summary>
    public required IReadOnlyList<Material> Crowd { get; init; }

    public required Material Sky { get; init; }
}
