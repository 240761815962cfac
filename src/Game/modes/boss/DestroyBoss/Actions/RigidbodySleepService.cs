/*
 * Polls the watchers' bodies each frame and calls ToSleep on the owners whose body is slow enough,
 * keeping null gaps in its list for later registrations to fill.
 */
namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Tells each sleep watcher when its body's squared speed is below the threshold.</summary>
public sealed class RigidbodySleepService : IDestroyBossModeService
{
    /// <summary>
    /// Compared with the squared speed, so 0.01 means a speed below 0.1.
    /// </summary>
    public const float SleepThreshold = 0.01f;

    private readonly List<RigidbodySleep?> _datas = new();

    public void Init() { }

    public void DeInit() => _datas.Clear();

    public void Register(RigidbodySleep owner)
    {
        int free = _datas.IndexOf(null);
        if (free >= 0) _datas[free] = owner;
        else _datas.Add(owner);
    }

    public void Unregister(RigidbodySleep owner)
    {
        int index = _datas.IndexOf(owner);
        if (index >= 0) _datas[index] = null;
    }

    public void Update()
    {
        // The copy lets a Sleep handler enable or disable watchers while the loop runs.
        foreach (var owner in _datas.ToArray())
            if (owner?.Target is { } body && body.Velocity.LengthSquared() < SleepThreshold) owner.ToSleep();
    }
}
