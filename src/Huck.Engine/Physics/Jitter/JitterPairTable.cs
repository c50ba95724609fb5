using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace Huck.Engine.Physics;

/// <summary>
/// Sizes the broad phase's table of overlapping shape pairs for the game's worlds. Jitter starts that open
/// hash table at 16,384 slots and walks every slot on each step to find the pairs to test, which was most of
/// the cost of a step here (about 21 of 29 us), with some sixty pairs in it. A table of
/// <see cref="Slots"/> slots holds many times the pairs a level makes; should a moment ever make more, Jitter
/// grows the table itself as it always does. The table is private, so it is reached by name, and a Jitter
/// update that renames it fails here loudly, when the world is made.
/// </summary>
internal static class JitterPairTable
{
    /// <summary>A power of two, as the table's hashing needs; Jitter grows it when it is half full.</summary>
    public const int Slots = 1024;

    public static void Size(World world)
    {
        var tree = world.DynamicTree;
        var pairs = typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(tree)
            ?? throw new MissingFieldException(nameof(DynamicTree), "potentialPairs");
        var slots = pairs.GetType().GetField("Slots", BindingFlags.Public | BindingFlags.Instance)
            ?? throw new MissingFieldException(pairs.GetType().Name, "Slots");
        var count = pairs.GetType().GetProperty("Count")?.GetValue(pairs) as int?
            ?? throw new MissingMemberException(pairs.GetType().Name, "Count");

        // Only an empty table can be swapped for a smaller one: its pairs would otherwise need rehashing.
        if (count != 0)
        {
            throw new InvalidOperationException("The pair table is sized before the world holds any shape.");
        }

        var current = slots.GetValue(pairs) as Array ?? throw new MissingFieldException(pairs.GetType().Name, "Slots");
        if (current.Length > Slots)
        {
            slots.SetValue(pairs, Array.CreateInstance(current.GetType().GetElementType()!, Slots));
        }
    }
}
