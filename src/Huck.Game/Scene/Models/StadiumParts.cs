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

    /// <summary>The field inside the lines, both of its mown bands.</summary>
    public required Material Grass { get; init; }

    /// <summary>The grass beyond the lines.</summary>
    public required Material Surround { get; init; }

    /// <summary>The track at the foot of the stands and behind the end line.</summary>
    public required Material Track { get; init; }

    public required Material Lines { get; init; }

    public required Material GoalFrame { get; init; }

    public required Material Net { get; init; }

    /// <summary>The stepped tiers.</summary>
    public required Material Stand { get; init; }

    /// <summary>The wall behind the top row.</summary>
    public required Material StandWall { get; init; }

    /// <summary>The boards in front of the stands and behind the goal.</summary>
    public required Material Fence { get; init; }

    /// <summary>The caps along the top of the boards.</summary>
    public required Material BoardCaps { get; init; }

    /// <summary>The benches of the even rows, counted from the front, and of the odd rows.</summary>
    public required Material SeatsA { get; init; }

    public required Material SeatsB { get; init; }

    /// <summary>
    /// The crowd's few shared shirt colours, each fan wearing one of them: a colour theme repaints the whole
    /// crowd by repainting these, and the instanced drawing still groups the fans by material.
    /// </summary>
    public required IReadOnlyList<Material> Crowd { get; init; }

    /// <summary>The scene's sky, whose material a theme swaps.</summary>
    public required Sky Sky { get; init; }
}
