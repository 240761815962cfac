using System.Runtime.CompilerServices;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// All navigation state of one engine run: added nav data, switched-on obstacles, agents and the carving
/// change log. <see cref="NavMesh"/>, <see cref="NavAgents"/> and obstacles work on <see cref="Current"/>.
/// </summary>
public sealed class NavWorld
{
    private static readonly ConditionalWeakTable<EngineHost, NavWorld> PerHost = new();
    [ThreadStatic] private static NavWorld? _fallback;
    [ThreadStatic] private static EngineHost? _cachedHost;
    [ThreadStatic] private static NavWorld? _cachedWorld;
    private readonly List<NavMeshData> _data = new();
    private readonly Dictionary<int, NavMeshData> _byId = new();
    private readonly List<NavObstacle> _obstacles = new();
    private int _nextId = 1;

    internal readonly NavChangeLog Changes = new();
    internal readonly NavPathfinder Pathfinder = new();
    internal readonly List<NavAgent> Agents = new();

    /// <summary>Frame whose agent step has run (components step the crowd once per frame).</summary>
    internal int SteppedFrame = -1;

    /// <summary>The world of the current engine host (each host gets its own), or this thread's own without a host.</summary>
    public static NavWorld Current
    {
        get
        {
            var host = EngineHost.Current;
            if (host is null) return _fallback ??= new NavWorld();
            if (ReferenceEquals(host, _cachedHost)) return _cachedWorld!;
            _cachedWorld = PerHost.GetValue(host, static _ => new NavWorld());
            _cachedHost = host;
            return _cachedWorld;
        }
    }

    /// <summary>Drops all navigation state of the current host (or the host-less world).</summary>
    public static void Reset()
    {
        var fresh = new NavWorld();
        if (EngineHost.Current is { } host)
        {
            PerHost.AddOrUpdate(host, fresh);
            (_cachedHost, _cachedWorld) = (host, fresh);
        }
        else _fallback = fresh;
    }

    // Lists, not interfaces: queries walk them every call and must not allocate enumerators.
    internal List<NavMeshData> Data => _data;
    internal List<NavObstacle> Obstacles => _obstacles;

    internal NavMeshHandle Add(NavMeshData data)
    {
        foreach (var (id, d) in _byId)
            if (ReferenceEquals(d, data)) return new NavMeshHandle(id);
        var handle = new NavMeshHandle(_nextId++);
        _byId.Add(handle.Id, data);
        _data.Add(data);
        foreach (var o in _obstacles)
            if (o.Carve) o.Carved.Add((data, NavCarver.Carve(data, o), o.Footprint(ChangeMargin(data))));
        return handle;
    }

    internal bool Remove(NavMeshHandle handle)
    {
        if (!_byId.Remove(handle.Id, out var data)) return false;
        _data.Remove(data);
        foreach (var o in _obstacles)
            o.Carved.RemoveAll(c => ReferenceEquals(c.Data, data));
        foreach (var agent in Agents)
            if (ReferenceEquals(agent.Data, data)) agent.DropOffMesh();
        return true;
    }

    internal NavMeshData? Get(NavMeshHandle handle) => _byId.GetValueOrDefault(handle.Id);

    internal void AddObstacle(NavObstacle o)
    {
        _obstacles.Add(o);
        ApplyCarve(o);
    }

    internal void RemoveObstacle(NavObstacle o)
    {
        _obstacles.Remove(o);
        ClearCarve(o);
    }

    /// <summary>Re-carves an obstacle whose shape or pose changed; logs both where it was and where it is.</summary>
    internal void RefreshObstacle(NavObstacle o)
    {
        ClearCarve(o);
        ApplyCarve(o);
    }

    private void ApplyCarve(NavObstacle o)
    {
        if (!o.Carve) return;
        foreach (var data in _data)
        {
            var spans = NavCarver.Carve(data, o);
            var area = o.Footprint(ChangeMargin(data));
            o.Carved.Add((data, spans, area));
            if (spans.Length > 0) Changes.Record(area);
        }
    }

    private void ClearCarve(NavObstacle o)
    {
        foreach (var (data, spans, area) in o.Carved)
        {
            NavCarver.Uncarve(data, spans);
            if (spans.Length > 0) Changes.Record(area);
        }
        o.Carved.Clear();
    }

    // Paths that skirt a carved area run a cell beyond its grown footprint; they count as crossing it.
    private static float ChangeMargin(NavMeshData data) => data.Settings.AgentRadius + 1.5f * data.CellSize;
}
