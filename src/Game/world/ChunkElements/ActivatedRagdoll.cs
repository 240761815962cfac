using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>
/// A killable character's ragdoll after its chunk is done: once still for two seconds it is frozen, and a
/// character whose head still moves is taken out of the scene.
/// </summary>
public class ActivatedRagdoll : Behaviour, IActivatedElement
{
    public bool _disableRenderWithRigidbody;
    public float _sleepTimeout;

    private BaseSkinBody? _skinBody;
    private BaseSkinRagdoll? _skinRagdoll;

    /// <summary>The character hands over its skin body and ragdoll when it is created.</summary>
    public void Init(BaseSkinBody? skinBody, BaseSkinRagdoll? skinRagdoll)
    {
        _skinBody = skinBody;
        _skinRagdoll = skinRagdoll;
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
        if (_skinBody?.HeadRigidbody is { } head && head.Velocity.Length() > 0.1f)
        {
            GameObject.SetActive(false);
            return;
        }
        foreach (var body in _skinRagdoll?.GetRigidbodies() ?? [])
        {
            if (body == null) continue;
            body.IsKinematic = true;
            body.UseGravity = false;
        }
        if (_disableRenderWithRigidbody) GameObject.SetActive(false);
    }
}
