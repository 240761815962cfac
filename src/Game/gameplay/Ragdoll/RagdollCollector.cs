using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using EngineRagdoll = Chunkshot.Engine.Animation.Ragdoll;

namespace Chunkshot.Game.Gameplay.Ragdoll;

/// <summary>
/// A runner's ragdoll kept as data until the runner falls: the first <see cref="WriteToObjects"/> builds the
/// bodies, colliders and joints on the rig; <see cref="Deactivate"/> freezes them again.
/// </summary>
public sealed class RagdollCollector : Behaviour
{
    private const float RestingSpeedSquared = 0.1f;

    private List<Rigidbody> _bodies = new();
    private List<Collider> _colliders = new();

    public bool IsWritten => _bodies.Count > 0;
    public IReadOnlyList<Rigidbody> Bodies => _bodies;

    /// <summary>Builds the ragdoll on the rig unless it exists.</summary>
    public void WriteToObjects()
    {
        if (IsWritten) return;
        var ragdoll = GetComponentInChildren<EngineRagdoll>(true) ?? GetComponentInParent<EngineRagdoll>();
        if (ragdoll == null || !ragdoll.Build()) return;
        Transform.GetComponentsInChildren(_bodies, true);
        if (_bodies.Count == 0) ragdoll.Transform.GetComponentsInChildren(_bodies, true);
        var found = new List<Collider>();
        foreach (var body in _bodies)
        {
            body.GameObject.GetComponents(found);
            _colliders.AddRange(found);
        }
    }

    /// <summary>Whether the first live body moves slower than the resting speed (true when none is left).</summary>
    public bool IsResting()
    {
        var first = _bodies.FirstOrDefault(b => b.IsAlive());
        return first == null || first.Velocity.LengthSquared() < RestingSpeedSquared;
    }

    /// <summary>Freezes every part; true when the ragdoll had come to rest or is already gone.</summary>
    public bool Deactivate()
    {
        bool resting = IsResting();
        foreach (var body in _bodies.Where(b => b.IsAlive()))
        {
            body.IsKinematic = true;
            body.UseGravity = false;
        }
        foreach (var collider in _colliders)
            if (collider.IsAlive()) collider.Enabled = false;
        return resting;
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _bodies = new List<Rigidbody>();
        _colliders = new List<Collider>();
    }
}
