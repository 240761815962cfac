using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// A trap's sting: a contact of its detect sphere with the boss's body hurts the boss. All traps share one
/// cooldown per level. A one-shot trap switches itself off after its hit.
/// </summary>
public sealed class DestroyBossDamager : DetectSphereHandler
{
    public int _damage = 100;
    public string _trapName = "trap";
    public bool _once = true;
    public override void SetDamage(Collider target, Vector3 position, Vector3 direction)
    {
        if (target.GameObject.Layer != Layers.DestroyBoss || target.GetComponentInParent<DestroyBossEnemy>() is not { } boss) return;
        var data = Data.DestroyBoss;
        float now = Time.TimeSinceStart;
        float timeout = Data.Configs.DestroyBossModeConfig?.DamageTimeout ?? 0f;
        if (data != null && now - data.LastDamageTime <= timeout) return;
        if (data != null) data.LastDamageTime = now;
        boss.SetDamage(_damage, target, position, direction, _trapName);
        if (_once) GameObject.SetActive(false);
    }
}
