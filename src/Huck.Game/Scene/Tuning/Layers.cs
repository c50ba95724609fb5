using Huck.Engine.Physics;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The collision layers of the stadium and who makes solid contact with whom. The disc only meets what can
/// end its flight or catch it (defenders, obstacles, the ground and the goal), so nothing else pushes it off
/// its path; team-mates only meet defenders (a tackle); the crowd, the camera and the display stage meet nothing.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int Disc = 8;
    public const int Teammate = 9;
    public const int Opponent = 10;
    public const int Obstacle = 11;
    public const int Ground = 12;
    public const int Trigger = 13;
    public const int Crowd = 14;
    public const int Camera = 15;
    public const int Goal = 16;

    /// <summary>The shop's display stage: drawn only by its own views, and solid to nothing.</summary>
    public const int Display = 17;

    /// <summary>What the play camera draws: every layer but the display stage's.</summary>
    public static readonly uint PlayView = ~Huck.Engine.Rendering.Camera.LayerBit(Display);

    private static readonly int[] All = { Default, Disc, Teammate, Opponent, Obstacle, Ground, Trigger, Crowd, Camera, Goal, Display };

    public static void Configure(PhysicsWorld world)
    {
        foreach (var a in All)
        {
            foreach (var b in All)
            {
                world.SetLayersCollide(a, b, false);
            }
        }

        world.SetLayersCollide(Disc, Opponent, true);
        world.SetLayersCollide(Disc, Obstacle, true);
        world.SetLayersCollide(Disc, Ground, true);
        world.SetLayersCollide(Disc, Goal, true);
        world.SetLayersCollide(Teammate, Opponent, true);
    }
}
