namespace Chunkshot.Engine.Core;

/// <summary>
/// The current host's state of one kind. Without a host (or once it is torn down) this thread has a
/// detached one of its own, so hostless callers never share it with a host or with another thread.
/// </summary>
internal static class HostLocal<T> where T : class, new()
{
    [ThreadStatic] private static T? _detached;

    public static T Current =>
        EngineHost.Current is { States.IsDisposed: false } host ? host.States.Get<T>() : Detached;

    public static T Detached => _detached ??= new T();

    /// <summary>This thread's detached one if it was ever made.</summary>
    public static T? DetachedIfMade => _detached;

    /// <summary>Drops this thread's detached one; the next hostless use starts afresh.</summary>
    public static void ResetDetached() => _detached = null;
}
