/*
 * Checks registered bodies each frame, switches off the object of one that has dropped too low,
 * and then forgets it. Freed entries become null instead of being removed. Register can then
 * refill them, and indexes stay put during Update.
 */
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Switches off every registered body that has fallen below the deactivate height.</summary>
public sealed class RigidbodyDeactivateService(Func<float> heightThreshold) : IDestroyBossModeService
{
    private readonly List<Rigidbody?> _datas = new();
    private float _heightThreshold;

    public int Used => _datas.Count(d => d != null);

    /// <summary>
    /// The height is asked for once here, so Init must run before Update; until then the threshold
    /// is 0.
    /// </summary>
    public void Init() => _heightThreshold = heightThreshold();

    public void DeInit() => _datas.Clear();

    public void Register(Rigidbody body)
    {
        int free = _datas.IndexOf(null);
        if (free >= 0) _datas[free] = body;
        else _datas.Add(body);
    }

    public void Unregister(Rigidbody body)
    {
        int index = _datas.IndexOf(body);
        if (index >= 0) _datas[index] = null;
    }

    public void Update()
    {
        for (int i = 0; i < _datas.Count; i++)
        {
            if (_datas[i] is not { } body || body.IsDestroyed || body.Transform.Position.Y >= _heightThreshold) continue;
            body.GameObject.SetActive(false);
            _datas[i] = null;
        }
    }
}
