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
    }

    public static void Reserve(RigidBody body)
    {
        Contacts(body).EnsureCapacity(TouchesPerBody);
        var connections = Connections(body);
        connections.Capacity = Math.Max(connections.Capacity, TouchesPerBody);
        IslandBodies(Island(body)).EnsureCapacity(TouchesPerBody);
    }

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
