using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Animation;

public sealed partial class Ragdoll
{
    /// <summary>Squared speed (half a metre a second) below which every body counts as at rest: a limb jittering on the floor still does.</summary>
    public const float RestSpeedSquared = 0.25f;

    /// <summary>Seconds of rest after which a fallen ragdoll is frozen at once.</summary>
    public const float RestSeconds = 0.2f;

    private float _fallTime, _restTime;
    private bool _frozen;

    /// <summary>
    /// Seconds after going physical at which the bodies are frozen (kinematic, then asleep as still bodies are)
    /// even if still moving; null lets them fall until the library finds them at rest. A body made dynamic again
    /// (a later hit) starts the count again.
    /// </summary>
    public float? FreezeAfter { get; set; }

    /// <summary>True once the fall has been frozen (settled, or its time is up) and nothing woke it since.</summary>
    public bool IsFrozen => _frozen;

    protected internal override void FixedUpdate()
    {
        if (!IsPhysical || FreezeAfter is not { } limit || _bodies.Count == 0) return;
        if (_frozen)
        {
            if (!AnyAwake()) return;
            _frozen = false;
            _fallTime = _restTime = 0f;
        }
        float dt = Time.FixedDeltaTime;
        _fallTime += dt;
        _restTime = IsResting(RestSpeedSquared) ? _restTime + dt : 0f;
        if (_fallTime >= limit || _restTime >= RestSeconds) Freeze();
    }

    private void Freeze()
    {
        foreach (var body in _bodies) body.Freeze();
        _frozen = true;
    }

    private bool AnyAwake()
    {
        foreach (var body in _bodies)
            if (body.IsAwake) return true;
        return false;
    }

    private void ResetSettling()
    {
        _fallTime = _restTime = 0f;
        _frozen = false;
    }
}
