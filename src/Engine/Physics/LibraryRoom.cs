using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Room made ahead in the library's own collections, which otherwise grow at the first touches of a fight: the
/// contact pairs, their pool, the step's work lists and the island solver's (when the world is made) and each body's
/// sets of contacts and connections (when the body is made). Most of them are not public: a field a later library
/// version renamed or retyped is passed over, and that collection just grows as it would have.
/// </summary>
internal static class LibraryRoom
{
    /// <summary>Contacts a body's set holds before it grows: a floor under a fall, a standing figure among its limbs.</summary>
    public const int ContactsPerBody = 17;
    /// <summary>Bodies a moving body is tied to by contacts and joints before its list grows, and bodies in one island.</summary>
    public const int ConnectionsPerBody = 16;
    /// <summary>Contact pairs alive at once in a busy fight, spread over the pair table's shards.</summary>
    public const int Pairs = 256;
    /// <summary>Pairs made, broken or handed out in one step; and spare pair objects waiting in the pool.</summary>
    public const int PairsPerStep = 64;
    /// <summary>Islands sent to sleep in one step: each fallen limb is one.</summary>
    public const int IslandsPerStep = 256;
    /// <summary>Bodies the search that splits an island walks on each side: a ragdoll and what it lies on.</summary>
    public const int IslandSearchBodies = 64;
    /// <summary>Contacts, joints and islands the island solver orders in one step.</summary>
    public const int SolverEntries = 256;
    /// <summary>Awake bodies whose island the island solver looks up in one step.</summary>
    public const int SolverBodies = 512;

    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly FieldInfo? BodyContacts = typeof(RigidBody).GetField("InternalContacts", Private);
    private static readonly FieldInfo? BodyConnections = typeof(RigidBody).GetField("InternalConnections", Private);
    private static readonly FieldInfo? BodyIsland = typeof(RigidBody).GetField("InternalIsland", Private);
    private static readonly FieldInfo? IslandBodies = typeof(Island).GetField("InternalBodies", Private);
    private static readonly FieldInfo? PairTable = typeof(World).GetField("arbiters", Private);
    private static readonly FieldInfo? PairPool = typeof(World).GetField("arbiterPool", Private);
    private static readonly FieldInfo? IslandPool = typeof(World).GetField("islandPool", Private);
    private static readonly FieldInfo? SleepingIslands = typeof(World).GetField("inactivateIslands", Private);
    private static readonly FieldInfo? MovedProxies = typeof(DynamicTree).GetField("movedProxies", Private);
    // The library's search that splits an island when a contact breaks keeps its lists in statics, shared by every world.
    private static readonly Type? IslandSearch = typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper");
    private static readonly string[] IslandSearchLists = ["leftSearchQueue", "rightSearchQueue", "visitedBodiesLeft", "visitedBodiesRight"];
    private static readonly string[] PairLists = ["dispatchArbiters", "retiredArbiters"];
    private static readonly string[] PairBags = ["deferredArbiters", "brokenArbiters"];
    private static readonly string[] ThreadQueues = ["deferredContacts", "deferredConstraints", "deferredSmallConstraints"];
    private static readonly string[] SolverLists = ["sortedContacts", "sortedSmallConstraints", "sortedConstraints", "islandRanges"];

    /// <summary>Sizes the world's pair table, pair pool and per-step lists before its first step.</summary>
    public static void Make(World world)
    {
        SizePairTable(PairTable?.GetValue(world));
        if (PairPool?.GetValue(world) is Stack<Arbiter> pool)
        {
            pool.EnsureCapacity(PairsPerStep * 2);
            while (pool.Count < PairsPerStep) pool.Push(new Arbiter());
        }
        if (SleepingIslands?.GetValue(world) is { } islands) EnsureCapacity(islands, IslandsPerStep);
        if (IslandPool?.GetValue(world) is Stack<Island> spareIslands) spareIslands.EnsureCapacity(IslandsPerStep);
        foreach (var name in PairLists)
            if (typeof(World).GetField(name, Private)?.GetValue(world) is List<Arbiter> list) list.EnsureCapacity(PairsPerStep);
        foreach (var name in PairBags) WidenBag(typeof(World).GetField(name, Private)?.GetValue(world), PairsPerStep);
        WidenBag(MovedProxies?.GetValue(world.DynamicTree), PairsPerStep);
        foreach (var name in IslandSearchLists)
            if (IslandSearch?.GetField(name, BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) is { } list) EnsureCapacity(list, IslandSearchBodies);
        // The island solver's lists of a step; they grew in the frames a ragdoll woke.
        foreach (var name in SolverLists)
            if (typeof(World).GetField(name, Private)?.GetValue(world) is { } list) EnsureCapacity(list, SolverEntries);
        if (typeof(World).GetField("handleToIsland", Private)?.GetValue(world) is { } lookup) EnsureCapacity(lookup, SolverBodies);
        // The steps' queues are made per thread at their first use; the steps run on this one.
        foreach (var name in ThreadQueues)
            if (typeof(World).GetField(name, Private)?.GetValue(world) is ThreadLocal<Queue<int>> queue) queue.Value!.EnsureCapacity(PairsPerStep);
    }

    /// <summary>Room in a body's set of contacts and, for a body that moves, in its connections and its island.</summary>
    public static void ForBody(RigidBody body, bool moves)
    {
        if (BodyContacts?.GetValue(body) is HashSet<Arbiter> contacts) contacts.EnsureCapacity(ContactsPerBody);
        if (!moves) return;
        if (BodyConnections?.GetValue(body) is List<RigidBody> connections) connections.EnsureCapacity(ConnectionsPerBody);
        // Islands merge into the larger one as bodies touch; the island a body is made in may become that one.
        if (BodyIsland?.GetValue(body) is Island island && IslandBodies?.GetValue(island) is HashSet<RigidBody> members)
            members.EnsureCapacity(ConnectionsPerBody);
    }

    private static void SizePairTable(object? table)
    {
        var shards = table?.GetType().GetField("dictionaries", Private)?.GetValue(table) as Array;
        if (shards is null || shards.Length == 0) return;
        var perShard = Pairs / shards.Length + 1;
        foreach (var shard in shards)
            if (shard is Dictionary<ArbiterKey, Arbiter> d) d.EnsureCapacity(perShard);
    }

    private static void EnsureCapacity(object collection, int capacity) =>
        collection.GetType().GetMethod("EnsureCapacity", [typeof(int)])?.Invoke(collection, [capacity]);

    // The library's bag grows by doubling its array when full; an empty one may take a longer array at once.
    private static void WidenBag(object? bag, int length)
    {
        if (bag is null) return;
        var type = bag.GetType();
        var array = type.GetField("array", Private);
        var count = type.GetField("counter", Private);
        if (array?.GetValue(bag) is not Array current || count?.GetValue(bag) is not 0 || current.Length >= length) return;
        array.SetValue(bag, Array.CreateInstance(current.GetType().GetElementType()!, length));
    }
}
