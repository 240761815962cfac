using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Resolves the live speed requests of the camera track to one speed: the smallest requested, or the track's
/// base speed with none; the current speed eases to a new target over 0.2 s (scaled time, the tween library's
/// default ease). A ramp under way runs on from where it is.
/// </summary>
public sealed class AccelerationResolveContainer
{
    public const float RampSeconds = 0.2f;

    private readonly Func<float> _baseSpeed;
    private readonly List<AccelerationResolver> _resolvers = new();
    private float _currSpeed;
    private float _from, _to, _elapsed = RampSeconds;
    private bool _listening;

    public AccelerationResolveContainer(Func<float> baseSpeed, bool listen = true)
    {
        _baseSpeed = baseSpeed;
        _currSpeed = _to = baseSpeed();
        if (!listen) return;
        GlobalEventDispatcher.Instance.AddListener<PathTrackAddAccelerationEvent>(OnAdd);
        GlobalEventDispatcher.Instance.AddListener<PathTrackRemoveAccelerationEvent>(OnRemove);
        _listening = true;
    }

    public float CurrSpeed => _currSpeed;
    public float TargetSpeed => _to;
    public IReadOnlyList<AccelerationResolver> Resolvers => _resolvers;

    public void Add(object sender, float speed)
    {
        _resolvers.Add(new AccelerationResolver(sender, speed));
        UpdateSpeed();
    }

    public void Remove(object sender)
    {
        _resolvers.RemoveAll(r => ReferenceEquals(r.Sender, sender));
        UpdateSpeed();
    }

    public void UpdateSpeed()
    {
        var target = _resolvers.Count > 0 ? _resolvers.Min(r => r.Speed) : _baseSpeed();
        if (target == _to) return;
        _from = _currSpeed;
        _to = target;
        _elapsed = 0f;
    }

    /// <summary>Advances the ramp by a frame of scaled time.</summary>
    public void Step(float deltaTime)
    {
        if (_elapsed >= RampSeconds) return;
        _elapsed = MathF.Min(RampSeconds, _elapsed + deltaTime);
        _currSpeed = _from + (_to - _from) * Easing.Evaluate(Tweens.DefaultEase, _elapsed / RampSeconds);
    }

    public void DeInit()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<PathTrackAddAccelerationEvent>(OnAdd);
        GlobalEventDispatcher.Instance.RemoveListener<PathTrackRemoveAccelerationEvent>(OnRemove);
    }

    private void OnAdd(PathTrackAddAccelerationEvent e) => Add(e.Sender, e.Value);

    private void OnRemove(PathTrackRemoveAccelerationEvent e) => Remove(e.Sender);
}
