/*
 * Keeps a loose prop frozen and hidden after Init, releases it in Enable, and settles it once its
 * chunk is done. PrepareForUpdateDisable starts a two-second countdown, which UpdateDisable runs
 * down before freezing the body.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A loose physics prop that stays still and hidden until its chunk becomes active.</summary>
public class ActivatedRigidbody : Behaviour, IActivatedElement
{
    private const float FallLimit = 10f;
    private const float SleepSpeed = 0.1f;

    public Renderer[] _additionalRenderers = [];
    public float _sleepTimeout;

    protected Rigidbody? _rigidBody;

    public Renderer? Renderer { get; protected set; }
    public Transform? CachedTransform { get; protected set; }
    public System.Numerics.Vector3 StartPosition { get; protected set; }

    public virtual void Init()
    {
        _rigidBody = GetComponent<Rigidbody>();
        Renderer = GetComponent<Renderer>();
        CachedTransform = Transform;
        if (_rigidBody != null)
        {
            _rigidBody.IsKinematic = true;
            _rigidBody.UseGravity = false;
        }
        ShowRenderers(main: false, additional: false);
    }

    public virtual void Enable()
    {
        // Taken on enabling rather than in Init, so the fall is measured from where the prop was
        // released.
        StartPosition = Transform.Position;
        if (_rigidBody != null)
        {
            _rigidBody.IsKinematic = false;
            _rigidBody.UseGravity = true;
        }
        ShowRenderers(main: true, additional: true);
    }

    public void Disable()
    {
        if (FallenTooFar) GameObject.SetActive(false);
    }

    public bool PrepareForUpdateDisable()
    {
        // A prop that has fallen too far gets no countdown; Disable is what deactivates it.
        if (FallenTooFar) return false;
        _sleepTimeout = 2f;
        return true;
    }

    public void UpdateDisable(float deltaTime)
    {
        if (_sleepTimeout <= 0f) return;
        _sleepTimeout -= deltaTime;
        // With steps of 0.5 the first three calls stop here and the fourth reaches zero and
        // settles the prop; later calls leave at the first check.
        if (_sleepTimeout > 0f) return;
        if (_rigidBody == null) return;
        // A prop still moving after the wait is hidden, not left frozen in mid-motion.
        if (_rigidBody.Velocity.Length() > SleepSpeed) GameObject.SetActive(false);
        _rigidBody.IsKinematic = true;
        _rigidBody.UseGravity = false;
    }

    protected void ShowRenderers(bool main, bool additional)
    {
        if (Renderer != null) Renderer.Enabled = main;
        foreach (var r in _additionalRenderers)
            if (r != null) r.Enabled = additional;
    }

    /// <summary>
    /// Only downward travel counts: from height 12 to 1 is 11, over the limit, while rising gives a
    /// negative value.
    /// </summary>
    private bool FallenTooFar => StartPosition.Y - Transform.Position.Y > FallLimit;
}
