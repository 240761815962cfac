using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>
/// A killable character's ragdoll after its chunk is done: once still for two seconds it is frozen, and a
/// character whose head still moves is taken out of the scene.
/// </summary>
public class ActivatedRagdoll : Behaviour, IActivatedElement
{
    public bool _disableRenderWithRigidbody;
    public float _sleepTimeout;

    private Rigidbody? _headRigidbody;
    private IReadOnlyList<Rigidbody> _ragdollBodies = [];

    /// <summary>The character hands over its head body and its ragdoll's bodies when it is created.</summary>
    public void Init(Rigidbody? headRigidbody, IReadOnlyList<Rigidbody> ragdollBodies)
    {
        _headRigidbody = headRigidbody;
        _ragdollBodies = ragdollBodies;
    }

    public void Init() { }

    public void Enable() { }

    public void Disable() { }

    public bool PrepareForUpdateDisable()
    {
        _sleepTimeout = 2f;
        return true;
    }

    public void UpdateDisable(float deltaTime)
    {
        if (_sleepTimeout <= 0f) return;
        _sleepTimeout -= deltaTime;
        if (_sleepTimeout > 0f) return;
        if (_headRigidbody != null && _headRigidbody.Velocity.Length() > 0.1f)
        {
            GameObject.SetActive(false);
            return;
        }
        foreach (var body in _ragdollBodies)
        {
            if (body == null) continue;
            body.IsKinematic = true;
            body.UseGravity = false;
        }
        if (_disableRenderWithRigidbody) GameObject.SetActive(false);
    }
}
