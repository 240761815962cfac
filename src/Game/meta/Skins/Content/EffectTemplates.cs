/*
 * Turns a table of effect settings into particle templates and into the pool entries that point at
 * them. Register files one factory per table row, plus the enemy bullet and the player's blood,
 * which have builders of their own. PoolEntries walks the same table and adds the bullet, so a new
 * row is registered and pooled without further work. The pool type's name is the last part of the
 * path on both sides, which is what ties an entry to its template.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The pooled hit and kill effects of the skins (blood, goo, sparks, jelly, cubes), the enemy muzzle flash
/// and bullet, under "Prefabs/Effects/Skins/" with the pool kinds the configuration maps to them.
/// </summary>
internal static class EffectTemplates
{
    public const string Folder = "Prefabs/Effects/Skins/";

    /// <summary>One effect: a burst (or, for fountains, a spray that lasts), in two colours.</summary>
    private sealed record Fx(PoolItemType Type, string A, string B, int Count, float Speed, float Size, float Life,
        float Gravity = 1.2f, ParticleSprite Sprite = ParticleSprite.Disc, bool Additive = false, float Spray = 0f, float Angle = 55f);

    /// <summary>
    /// A row is either a burst, with a Count and no Spray, or a spray, with Count 0 and particles
    /// per second in Spray. A type may appear once, since it names the template. Optional values
    /// left out fall back to the record's defaults, such as a gravity of 1.2 and an angle of 55.
    /// </summary>
    private static readonly Fx[] Effects =
    [
        new(PoolItemType.EnemyBlood, "#B3121B", "#E53935", 28, 4.2f, 0.14f, 0.8f),
        new(PoolItemType.EnemyDamaged, "#B3121B", "#E53935", 12, 3f, 0.1f, 0.55f),
        new(PoolItemType.EnemyBloodCover, "#A50F18", "#E53935", 40, 5f, 0.18f, 0.9f),
        new(PoolItemType.RobotDamage, "#FFF6B0", "#FFB300", 18, 6f, 0.05f, 0.35f, 2f, ParticleSprite.Square, true),
        new(PoolItemType.RobotHeadShot, "#FFF6B0", "#FF8A1A", 40, 7f, 0.07f, 0.5f, 2f, ParticleSprite.Square, true, Angle: 80),
        new(PoolItemType.RobotHeadFountain, "#FFF6B0", "#FFB300", 0, 4f, 0.05f, 0.45f, 2f, ParticleSprite.Square, true, Spray: 60f, Angle: 20),
        new(PoolItemType.RobotDeath, "#3A3F47", "#6E7A8A", 0, 1.2f, 0.45f, 1.4f, -0.3f, ParticleSprite.Soft, Spray: 18f, Angle: 25),
        new(PoolItemType.AlienDamage, "#8BE04E", "#B6FF3B", 14, 3.2f, 0.11f, 0.6f),
        new(PoolItemType.AlienHeadShot, "#6CC22E", "#D8FF6B", 36, 5f, 0.16f, 0.8f, Angle: 80),
        new(PoolItemType.AlienHeadFountain, "#8BE04E", "#D8FF6B", 0, 3.6f, 0.1f, 0.7f, Spray: 45f, Angle: 18),
        new(PoolItemType.ZombieDamage, "#4A6B1E", "#7A1F1A", 14, 3f, 0.12f, 0.6f),
        new(PoolItemType.ZombieDamageCover, "#4A6B1E", "#7A1F1A", 22, 4f, 0.16f, 0.7f),
        new(PoolItemType.ZombieHeadShot, "#3E5A18", "#8C2A1E", 36, 5f, 0.16f, 0.8f, Angle: 80),
        new(PoolItemType.ZombieHeadFountain, "#4A6B1E", "#8C2A1E", 0, 3.4f, 0.1f, 0.7f, Spray: 45f, Angle: 18),
        new(PoolItemType.BeanDeath, "#E53935", "#FF8A80", 30, 4f, 0.16f, 0.9f, 1.5f, ParticleSprite.Square, Angle: 90),
        new(PoolItemType.KaijuBlood, "#2E7D32", "#8BC34A", 26, 6f, 0.4f, 0.9f),
        new(PoolItemType.KaijuBloodExplosion, "#1B5E20", "#B6FF3B", 60, 9f, 0.6f, 1.2f, Angle: 90),
        new(PoolItemType.BlockyMinerDamage, "#2E6FB5", "#D9A07A", 10, 3f, 0.12f, 0.6f, 2f, ParticleSprite.Square),
        new(PoolItemType.BlockyMinerKill, "#2E6FB5", "#4A3A7A", 34, 4.5f, 0.2f, 1f, 2f, ParticleSprite.Square, Angle: 90),
        new(PoolItemType.BlockyZombieDamage, "#5FA84A", "#1E9AA8", 10, 3f, 0.12f, 0.6f, 2f, ParticleSprite.Square),
        new(PoolItemType.BlockyZombieKill, "#5FA84A", "#3A46A0", 34, 4.5f, 0.2f, 1f, 2f, ParticleSprite.Square, Angle: 90),
        new(PoolItemType.BlockyStalkerDamage, "#2B2B33", "#D23BFF", 10, 3f, 0.12f, 0.6f, 2f, ParticleSprite.Square),
        new(PoolItemType.BlockyStalkerKill, "#1B1B20", "#D23BFF", 34, 4.5f, 0.2f, 1f, 2f, ParticleSprite.Square, Angle: 90),
        new(PoolItemType.CockroachDamage, "#C9B24A", "#6B3A1E", 12, 3f, 0.12f, 0.5f),
        new(PoolItemType.CockroachMiddleDamage, "#C9B24A", "#6B3A1E", 18, 3.5f, 0.15f, 0.6f),
        new(PoolItemType.CockroachMiddleDeath, "#D9C45A", "#6B3A1E", 44, 5f, 0.22f, 0.9f, Angle: 90),
        new(PoolItemType.EnemyPistolShootEffect, "#FFF3B0", "#FF9A1A", 7, 1.2f, 0.28f, 0.07f, 0f, ParticleSprite.Soft, true, Angle: 20),
    ];

    public static void Register()
    {
        // The factory captures its own row and builds nothing until the template is asked for.
        foreach (var fx in Effects) Templates.Register(Folder + fx.Type, () => Build(fx));
        Templates.Register(Folder + PoolItemType.EnemyPistolBullet, Bullet);
        Templates.Register(Folder + "PlayerBlood", PlayerBlood);
    }

    /// <summary>The pool entries for these templates.</summary>
    public static IEnumerable<PoolConfig.PoolItemInfo> PoolEntries() =>
        Effects.Select(fx => fx.Type).Append(PoolItemType.EnemyPistolBullet)
            .Select(t => new PoolConfig.PoolItemInfo { Type = t, Prefab = new Core.Utils.GameObjectLink("assets/Content/" + Folder + t + ".prefab") });

    /// <summary>
    /// The root carries the pool item and a child carries the particles, so the child can be turned
    /// without touching the rotation given to the root.
    /// </summary>
    private static GameObject Build(Fx fx)
    {
        var root = new GameObject(fx.Type.ToString());
        var emitter = new GameObject("Emitter");
        emitter.Transform.SetParent(root.Transform, false);
        // Fountains spray upwards from where they are attached; bursts spray back at the shooter.
        if (fx.Spray > 0f) emitter.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var ps = emitter.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        // Sprays emit for 1.2 seconds: 60 a second makes 72 particles, under the cap of 120 set
        // below. Bursts release everything at time 0, so 0.1 is enough.
        ps.Duration = fx.Spray > 0f ? 1.2f : 0.1f;
        ps.RateOverTime = fx.Spray;
        if (fx.Count > 0) ps.Bursts = [new ParticleBurst(0f, fx.Count)];
        // The table holds the upper limits, and the lower ones are fractions of them: a speed of
        // 4.2 gives 1.89 to 4.2, a life of 0.8 gives 0.48 to 0.8.
        ps.StartSpeed = new MinMax(fx.Speed * 0.45f, fx.Speed);
        ps.StartSize = new MinMax(fx.Size * 0.5f, fx.Size);
        ps.StartLifetime = new MinMax(fx.Life * 0.6f, fx.Life);
        ps.StartColor = new ColorRange(Color.FromHex(fx.A), Color.FromHex(fx.B));
        // A negative value, as in the RobotDeath row, makes the particles drift upwards.
        ps.GravityModifier = fx.Gravity;
        ps.Sprite = fx.Sprite;
        ps.Additive = fx.Additive;
        ps.ShapeAngle = fx.Angle;
        ps.ShapeRadius = 0.05f;
        // Particles already released stay where they are in the world when the object they came
        // from moves on.
        ps.SimulationSpace = SimulationSpace.World;
        // Shrinks a particle to 40 percent of its size by the end of its life.
        ps.SizeOverLifetime = t => 1f - 0.6f * t;
        ps.MaxParticles = 120;
        var item = root.AddComponent<PoolItemParticleSystem>();
        item.PlayFullTime = true;
        item.ParticleSystems = [ps];
        // Covers a particle released at the last moment that lives the longest, plus 0.1 to spare:
        // a burst with a life of 0.8 gives 1.0, a spray with 0.45 gives 1.75. A shorter time would
        // cut off the tail.
        item.LifeTime = ps.Duration + fx.Life + 0.1f;
        return root;
    }

    /// <summary>
    /// Has no table row because it is a mesh and not a particle effect, so Register and PoolEntries
    /// each name it separately. The unlit material keeps its colour independent of the scene's
    /// lighting.
    /// </summary>
    private static GameObject Bullet()
    {
        var root = new GameObject("EnemyBullet");
        var r = root.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Capsule(0.05f, 0.32f, 8, 2, Color.FromHex("#FFE14A"));
        r.SharedMaterial = new Material(Color.White, ShaderKind.Unlit, "Enemy bullet");
        root.Transform.LocalRotation = Quaternion.Identity;
        root.AddComponent<EnemyBulletController>();
        return root;
    }

    /// <summary>
    /// Gets no pool entry and carries a Lifetime in place of a pool item. Its 1.5 seconds outlast
    /// the burst, whose particles are gone after 1 second at most.
    /// </summary>
    private static GameObject PlayerBlood()
    {
        var root = new GameObject("PlayerBlood");
        var ps = root.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.Duration = 0.2f;
        ps.RateOverTime = 0f;
        ps.Bursts = [new ParticleBurst(0f, 36)];
        ps.StartSpeed = new MinMax(2f, 5f);
        ps.StartSize = new MinMax(0.06f, 0.18f);
        ps.StartLifetime = new MinMax(0.5f, 1f);
        ps.StartColor = new ColorRange(Color.FromHex("#B3121B"), Color.FromHex("#E53935"));
        ps.GravityModifier = 1.3f;
        ps.Sprite = ParticleSprite.Disc;
        ps.ShapeAngle = 45f;
        ps.SimulationSpace = SimulationSpace.World;
        root.AddComponent<Lifetime>().LifeTime = 1.5f;
        return root;
    }
}
