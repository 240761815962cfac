/*
 * Runs a piece through two countdowns, first the delay before it falls and then the time until it
 * is hidden. Activate sets both timers, Update spends them one after the other, and Release hands
 * the body over to physics. An activation timer of -1 marks the piece as released.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using EngineTime = Chunkshot.Engine.Core.Time;
using Random = Chunkshot.Engine.Randomness.SharedRandom;

namespace Chunkshot.Game.World.Plow;

/// <summary>A piece of ploughed clutter: released under gravity at once or after a random delay, hidden after its lifetime.</summary>
public class ActivatedByPlowChild : Behaviour
{
    public Rigidbody? _rigidbody;
    public float _activationRandomTime = 0.3f;
    public float _lifeTime = 1.5f;
    private bool _activated;
    private float _disableTimer;
    private float _activationTimer;

    public bool IsActivated => _activated;
    /// <summary>Below 0 once the piece is released.</summary>
    public float ActivationTimer => _activationTimer;
    public bool Released => _activated && _activationTimer < 0f;

    public void Activate(bool isForce)
    {
        // Only the first call counts, so being found by a box query frame after frame does not
        // restart the timers.
        if (_activated) return;
        _activated = true;
        _disableTimer = _lifeTime;
        if (isForce)
        {
            _activationTimer = -1f;
            Release();
        }
        else _activationTimer = Random.Range(0f, _activationRandomTime);
    }

    protected override void Update()
    {
        if (!_activated) return;
        var dt = EngineTime.DeltaTime;
        if (_activationTimer >= 0f)
        {
            _activationTimer -= dt;
            if (_activationTimer <= 0f)
            {
                _activationTimer = -1f;
                Release();
            }
            // The lifetime starts with the next Update: 1.5 at steps of 0.5 hides the piece on the
            // third Update after this one.
            return;
        }
        _disableTimer -= dt;
        if (_disableTimer <= 0f) GameObject.SetActive(false);
    }

    private void Release()
    {
        // Without a body nothing falls, but the lifetime still runs and hides the piece.
        _rigidbody ??= GetComponent<Rigidbody>();
        if (_rigidbody == null) return;
        _rigidbody.IsKinematic = false;
        _rigidbody.UseGravity = true;
    }
}
