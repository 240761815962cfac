/*
 * Offers a killable that survives everything and writes down each blast, so tests can check what
 * an explosion passes on. At builds the owner and a skin child with a collider, then links the two
 * through SkinContainer.Init, which gives a blast that hits the child a way back to the probe. Two
 * empty skin parts at the end fill the places the container needs.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>A character stand-in that records what blasts and bullets do to it, found by blasts through its skin.</summary>
internal sealed class ProbeKillable : Behaviour, IKillable
{
    /// <summary>
    /// One entry per Explode call, in the order of the calls.
    /// </summary>
    public readonly List<(DamageCause Cause, float Impulse, Vector3 Direction, int Damage, float Up)> Blasts = new();

    public event Action<DamageCause, int>? Damaged;

    public GameObject gameObject => GameObject;
    /// <summary>
    /// Killed and alive are set separately and nothing here links them, so a test that wants a dead
    /// probe has to set both.
    /// </summary>
    public bool IsKilled { get; set; }
    public bool IsAlive { get; set; } = true;
    public bool IsStun => false;
    public Vector3 Center => Transform.Position;
    public HealthType HealthType => HealthType.Simple;
    public int CurrentHealth => 100;
    public int MaxHealth => 100;
    public float HealthBarHeight { get; set; }

    /// <summary>A probe character (its own object tagged as asked) whose skin child, on a layer, is what blasts find.</summary>
    public static ProbeKillable At(Vector3 center, int layer = Layers.Enemy, string tag = "Untagged")
    {
        var owner = new GameObject("Probe") { Tag = tag, Layer = layer };
        owner.Transform.Position = center;
        var probe = owner.AddComponent<ProbeKillable>();
        // The layer goes to both objects, but the ragdoll tag and the only collider are on the
        // child; the requested tag stays on the owner.
        var go = new GameObject("ProbeSkin") { Layer = layer, Tag = Killable.KillableRagdollTag };
        go.Transform.SetParent(owner.Transform, false);
        go.AddComponent<BoxCollider>().Size = new Vector3(0.4f);
        var skin = go.AddComponent<SkinContainer>();
        skin._body = go.AddComponent<BaseSkinBody>();
        skin._skinAnimator = go.AddComponent<EnemySkinAnimator>();
        skin._ragdoll = go.AddComponent<StillRagdoll>();
        var mesh = go.AddComponent<NoMesh>();
        mesh._skinRoot = go.Transform;
        skin._meshRenderer = mesh;
        skin._effects = go.AddComponent<BaseSkinEffects>();
        // Init comes last because the container's parts must be in place before it is tied to the
        // probe.
        skin.Init(probe);
        return probe;
    }

    public void Explode(DamageCause damageCause, float impulse, Vector3 direction, int damage, float upImpulse)
    {
        Blasts.Add((damageCause, impulse, direction, damage, upImpulse));
        // Raised after the entry is added, so a listener already finds its blast in the list.
        // Health stays at 100 whatever the damage.
        Damaged?.Invoke(damageCause, damage);
    }

    public void Activate() { }
    public void Deactivate() { }
    /// <summary>
    /// Shots leave no entry; only what arrives through Explode can be checked.
    /// </summary>
    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse, Collider? target,
        int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause) { }
    public void MakeInvincible() { }
    public void SetFullDamage(DamageCause damageCause) { }
    public bool CanKill(int damage) => false;
    public void Annihilate(bool withPoints, DamageCause damageCause) { }
}

internal sealed class StillRagdoll : BaseSkinRagdoll
{
    public override void Enable(bool isEnable) { }
}

internal sealed class NoMesh : BaseSkinMeshRenderer
{
    public override void Hide() { }

    public override void Show() { }
}
