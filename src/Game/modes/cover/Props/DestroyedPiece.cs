/*
 * Each enabling starts a two-second countdown in OnEnable; Update runs it down, judges the body's
 * speed once on the frame it reaches zero, and then idles until the next enabling.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A piece of debris: two seconds after it shows, it vanishes if still moving, else freezes where it rests.</summary>
public class DestroyedPiece : Behaviour
{
    public const float SleepTimeout = 2f;
    private const float RestSpeed = 0.1f;

    public Rigidbody? _rigidbody;
    private float _sleepTimeout;

    public Rigidbody? PieceRigidbody => _rigidbody;

    protected override void OnEnable() => _sleepTimeout = SleepTimeout;

    protected override void Update()
    {
        if (_sleepTimeout <= 0f) return;
        _sleepTimeout -= EngineTime.DeltaTime;
        if (_sleepTimeout > 0f) return;
        // The timer is already spent here, so a piece with no rigidbody stays as it is, with no
        // second try.
        _rigidbody ??= GetComponent<Rigidbody>();
        if (_rigidbody == null) return;
        if (_rigidbody.Velocity.Length() > RestSpeed) GameObject.SetActive(false);
        else
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.UseGravity = false;
        }
    }
}
