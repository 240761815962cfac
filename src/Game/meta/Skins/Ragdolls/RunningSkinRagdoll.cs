using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Ragdoll;
using EngineRagdoll = Chunkshot.Engine.Animation.Ragdoll;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A crowd runner: only its hips and head carry bodies while it runs; the rest of the ragdoll is built from
/// the collector's data the first time it falls.
/// </summary>
public sealed class RunningSkinRagdoll : BaseSkinRagdoll
{
    public Rigidbody? _mainRigidbody;
    public Rigidbody? _headRigidbody;
    public RagdollCollector? _collector;
    public EngineRagdoll? _rig;
    private BaseSkinBody? _body;
    private bool _write;

    public bool IsWritten => _write;

    public override void Init(BaseSkinBody body) => _body = body;

    public override void Enable(bool isEnable)
    {
        if (isEnable && !_write)
        {
            _collector?.WriteToObjects();
            _write = true;
        }
        if (_write) _rig?.Enable(isEnable);
        _body?.TriggerHeadCollider(!isEnable);
        if (_mainRigidbody != null) _mainRigidbody.IsKinematic = !isEnable;
        if (_headRigidbody != null) _headRigidbody.IsKinematic = !isEnable;
    }

    /// <summary>Freezes the fallen runner; true when it had come to rest, or when there is nothing left to freeze.</summary>
    public override bool Deactivate()
    {
        if (!this.IsAlive() || !_mainRigidbody.IsAlive() || !_headRigidbody.IsAlive() || !_collector.IsAlive()) return true;
        // Measured before anything is frozen: a frozen body would always read as resting.
        bool resting = _collector!.IsResting();
        _mainRigidbody!.IsKinematic = true;
        _headRigidbody!.IsKinematic = true;
        _collector.Deactivate();
        return resting;
    }
}
