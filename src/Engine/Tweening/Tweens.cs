using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// The tweening library. Nothing steps it automatically: the game's level services call <see cref="Step"/>
/// once per frame with the frame's scaled and unscaled delta, after the late updates. Tweens belong to the
/// current <see cref="EngineHost"/> (a host kills its tweens when it shuts down); without a host each thread
/// has a list of its own. Level teardown calls <see cref="KillAll"/> and can check <see cref="ActiveCount"/>.
/// </summary>
public static partial class Tweens
{
    [ThreadStatic] private static TweenRunner? _detached;
    [ThreadStatic] private static EngineHost? _boundHost;
    [ThreadStatic] private static TweenRunner? _hostRunner;

    /// <summary>The ease new value tweens start with.</summary>
    public static Ease DefaultEase
    {
        get => HostLocal<TweenDefaults>.Current.Ease;
        set => HostLocal<TweenDefaults>.Current.Ease = value;
    }

    /// <summary>Advances every live tween once: by scaledDelta, or unscaledDelta for tweens set to unscaled time.</summary>
    public static void Step(float scaledDelta, float unscaledDelta) => Runner.Step(scaledDelta, unscaledDelta);

    /// <summary>Top-level tweens not yet killed (playing, paused, or finished with auto-kill off).</summary>
    public static int ActiveCount => Runner.ActiveCount;

    /// <summary>Kills every tween; with complete, each first jumps to its end firing its callbacks.</summary>
    public static int KillAll(bool complete = false) =>
        Runner.ForMatching(null, complete ? TweenAction.KillComplete : TweenAction.Kill);

    /// <summary>Kills the top-level tweens whose target or id equals targetOrId; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) =>
        targetOrId is null ? 0 : Runner.Kill(targetOrId, complete);

    public static int Pause(object targetOrId) => Apply(targetOrId, TweenAction.Pause);
    public static int Play(object targetOrId) => Apply(targetOrId, TweenAction.Play);
    public static int Complete(object targetOrId) => Apply(targetOrId, TweenAction.Complete);

    /// <summary>True while a live top-level tween has this target or id.</summary>
    public static bool IsTweening(object targetOrId) => targetOrId is not null && Runner.CountMatching(targetOrId) > 0;

    internal static TweenRunner Runner
    {
        get
        {
            var host = EngineHost.Current;
            if (host is null) return _detached ??= new TweenRunner();
            if (!ReferenceEquals(host, _boundHost))
            {
                _hostRunner = host.GetSystem<TweenRunner>() ?? host.AddSystem(new TweenRunner());
                _boundHost = host;
            }
            return _hostRunner!;
        }
    }

    private static int Apply(object targetOrId, TweenAction action) =>
        targetOrId is null ? 0 : Runner.ForMatching(targetOrId, action);

    internal static T Register<T>(T tween) where T : Tween
    {
        Runner.Add(tween);
        return tween;
    }
}
