using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Huck.Engine.Physics;

/// <summary>
/// Gives Jitter's contact bookkeeping room up front. Jitter grows a body's contact set, its list of touching
/// bodies, its island's body set and a shard of the world's arbiter table the first time each is used, so the
/// first touch of a new pair of bodies (a runner diving into a receiver) allocated in the middle of play.
/// Jitter offers no public way to size these, so they are reached by name; a Jitter update that renames them
/// fails here loudly, when the world or the body is made.
/// </summary>
internal static class JitterReserve
{
    /// <summary>Bodies that touch one body at once; more than any moment of the game needs.</summary>
    private const int TouchesPerBody = 8;

    /// <summary>Arbiters held ready, and room for them in each shard of the arbiter table.</summary>
    private const int Arbiters = 16;

    /// <summary>Contacts and islands solved in one step; more than any moment of the game needs.</summary>
    private const int SolverEntries = 64;

    /// <summary>Shapes that move in one step: every athlete, the disc and the camera, with room to spare.</summary>
    private const int MovedProxies = 512;

    private static readonly string[] SolverLists = { "sortedContacts", "islandRanges", "dispatchArbiters", "retiredArbiters" };

    private static readonly string[] IslandSearchQueues = { "LeftSearchQueue", "RightSearchQueue" };

    private static readonly string[] IslandSearchLists = { "VisitedBodiesLeft", "VisitedBodiesRight" };

    public static void Reserve(World world)
    {
        var pool = ArbiterPool(world);
        for (var i = 0; i < Arbiters; i++)
        {
            pool.Push(new Arbiter());
        }

        var table = typeof(World).GetField("arbiters", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(world)
            ?? throw new MissingFieldException(nameof(World), "arbiters");
        var shards = table.GetType().GetField("dictionaries", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(table) as Dictionary<ArbiterKey, Arbiter>[]
            ?? throw new MissingFieldException(table.GetType().Name, "dictionaries");
        foreach (var shard in shards)
        {
            shard.EnsureCapacity(Arbiters);
        }

        // The solver sorts the step's contacts and islands into lists of private element types, grown the
        // first time more of them are solved together than ever before.
        foreach (var list in SolverLists)
        {
            var value = typeof(World).GetField(list, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(world)
                ?? throw new MissingFieldException(nameof(World), list);
            var capacity = value.GetType().GetProperty("Capacity") ?? throw new MissingMemberException(value.GetType().Name, "Capacity");
            capacity.SetValue(value, Math.Max((int)capacity.GetValue(value)!, SolverEntries));
        }

        // The broad phase lists the proxies that moved in a step; every shape of a busy level may move at once.
        var tree = world.DynamicTree;
        var moved = typeof(DynamicTree).GetField("movedProxies", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(tree)
            ?? throw new MissingFieldException(nameof(DynamicTree), "movedProxies");
        var ensure = moved.GetType().GetMethod("EnsureCapacity", BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance) ?? throw new MissingMethodException(moved.GetType().Name, "EnsureCapacity");
        ensure.Invoke(moved, new object[] { MovedProxies });

        // Splitting an island searches its bodies through queues and lists that Jitter keeps per thread and
        // makes on first use: made and sized here, on the thread that builds and steps the world.
        var islandHelper = typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper")
            ?? throw new TypeLoadException("Jitter2.Collision.IslandHelper");
        foreach (var name in IslandSearchQueues)
        {
            (SearchCollection(islandHelper, name) as Queue<RigidBody> ?? throw new MissingMemberException(islandHelper.Name, name))
                .EnsureCapacity(SolverEntries);
        }

        foreach (var name in IslandSearchLists)
        {
            var list = SearchCollection(islandHelper, name) as List<RigidBody> ?? throw new MissingMemberException(islandHelper.Name, name);
            list.Capacity = Math.Max(list.Capacity, SolverEntries);
        }
    }

    public static void Reserve(RigidBody body)
    {
        Contacts(body).EnsureCapacity(TouchesPerBody);
        var connections = Connections(body);
        connections.Capacity = Math.Max(connections.Capacity, TouchesPerBody);
        IslandBodies(Island(body)).EnsureCapacity(TouchesPerBody);
    }

    private static object? SearchCollection(Type islandHelper, string property) =>
        islandHelper.GetProperty(property, BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Static)?.GetValue(null);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "arbiterPool")]
    private static extern ref Stack<Arbiter> ArbiterPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> Contacts(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> Connections(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalIsland")]
    private static extern ref Island Island(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> IslandBodies(Island island);
}
