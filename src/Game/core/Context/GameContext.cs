using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Core.Context;

/// <summary>
/// Everything the game holds while it runs: its state and its services. The engine host owns one and
/// disposes it with itself, so two hosts never share game state and a fresh host is a fresh game. The
/// game's static names (<c>Var</c>, <c>Data</c>, the dispatcher, the pool...) are faces over the current
/// host's context. Code that runs with no host (plain unit tests, tools) gets a context of its thread's own.
/// </summary>
public sealed class GameContext : IDisposable
{
    [ThreadStatic] private static GameContext? t_detached;
    // Set once per process by the composition root; every new context is put together by it.
    private static Action<GameContext>? s_compose;

    private readonly HostStates _states = new();
    private readonly Dictionary<Type, object> _services = new();

    private GameContext(EngineHost? host) => Host = host;

    /// <summary>The context of the current host, made and put together on first use.</summary>
    public static GameContext Current
    {
        get
        {
            var host = EngineHost.Current;
            if (host is null) return t_detached ??= Create(null);
            return host.States.TryGet<GameContext>(out var context) ? context! : CreateFor(host);
        }
    }

    // Apart from the getter: a lambda there would allocate its captured host on every read, not only the first.
    private static GameContext CreateFor(EngineHost host) => host.States.Get(() => Create(host));

    /// <summary>The host that owns this context; null for a thread's detached one.</summary>
    public EngineHost? Host { get; }

    /// <summary>Registers how every new context is put together (the composition root does, once).</summary>
    public static void UseComposition(Action<GameContext> compose)
    {
        ArgumentNullException.ThrowIfNull(compose);
        Interlocked.CompareExchange(ref s_compose, compose, null);
    }

    /// <summary>Drops this thread's detached context; the next use without a host starts from a fresh one.</summary>
    public static void ResetDetached()
    {
        var old = t_detached;
        t_detached = null;
        old?.Dispose();
    }

    /// <summary>This context's state of one kind, made on first use.</summary>
    public T State<T>() where T : class, new() => _states.Get<T>();

    /// <summary>A service of this context, or null when none was provided.</summary>
    public T? Service<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>A service of this context; a missing one is a wiring fault and says so.</summary>
    public T Require<T>() where T : class =>
        Service<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is provided to the game context");

    /// <summary>Provides (or replaces) the service of one kind.</summary>
    public void Provide<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        _services[typeof(T)] = service;
    }

    private static GameContext Create(EngineHost? host)
    {
        var context = new GameContext(host);
        if (host != null) host.States.Set(context);
        else t_detached = context;
        s_compose?.Invoke(context);
        return context;
    }

    public void Dispose()
    {
        _states.Dispose();
        foreach (var service in _services.Values)
            if (service is IDisposable d && !ReferenceEquals(d, this)) TryDispose(d);
        _services.Clear();
    }

    private static void TryDispose(IDisposable d)
    {
        try { d.Dispose(); }
        catch (Exception e) { Chunkshot.Engine.Logging.Log.Exception(e, $"{d.GetType().Name} dispose"); }
    }
}
