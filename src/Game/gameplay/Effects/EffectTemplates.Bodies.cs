/*
 * Builds the effects for hits on bodies from three recipes: BloodBurst for flesh, SparkBurst for
 * machines and Confetti for harmless explosions. AddBodies maps pooled kinds to them, passing the
 * counts, colours and lifetimes that set the kinds apart. The lifetime given to Add matters as
 * much as the recipe, since CombatEffect clears its particles when it goes back to the pool.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

// What a hit body throws: blood from flesh, sparks and smoke from machines, confetti from the fun guns.
public static partial class EffectTemplates
{
    /// <summary>
    /// Read inside the lambdas of AddBodies, so the value is looked up when a template is built,
    /// not when it is registered.
    /// </summary>
    private static readonly Color Blood = Color.FromHex("#B0121B");
    private static readonly Color BloodDark = Color.FromHex("#6E0A10");

    // Spawned facing back along the bullet: -Z follows the bullet out of the body, +Z sprays back at the shooter.
    private static EffectBuilder BloodBurst(EffectBuilder e, Color color, Color dark, int drops, float mist) => e
        .Particles("Drops", new ParticleRecipe
        {
            Count = drops, Speed = new(1.5f, 4.5f), Size = new(0.06f, 0.13f), Lifetime = new(0.4f, 0.8f),
            Color = new ColorRange(color, dark), Gravity = 1.4f, Angle = 35f, Sprite = ParticleSprite.Disc,
            Direction = -Vector3.UnitZ, SizeOverLife = ParticleRecipe.Shrink,
        })
        .Particles("Spray", new ParticleRecipe
        {
            Count = drops / 2, Speed = new(1f, 2.5f), Size = new(0.03f, 0.07f), Lifetime = new(0.3f, 0.6f),
            Color = color, Gravity = 1.4f, Angle = 40f, Sprite = ParticleSprite.Disc, Direction = Vector3.UnitZ,
        })
        .Particles("Mist", new ParticleRecipe
        {
            Count = 5, Speed = new(0.3f, 0.9f), Size = new(0.2f * mist, 0.35f * mist), Lifetime = new(0.3f, 0.5f),
            Color = new Color(dark.R, dark.G, dark.B, 0.55f), Shape = ParticleShape.Sphere, Radius = 0.1f,
            SizeOverLife = ParticleRecipe.Grow(2f), ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0)),
        });

    /// <summary>
    /// The flash and sparks are common to machine hits; smoke is an extra layer for the heavier
    /// case. Because that layer is conditional, the chain is broken up and the builder is returned
    /// separately. Sparks live at most 0.6 and smoke at most 1, which fits inside the lifetimes of
    /// 0.7, 0.8 and 1.2 given below; raise those together with the particle times.
    /// </summary>
    private static EffectBuilder SparkBurst(EffectBuilder e, int count, bool smoke)
    {
        e.Flash(Color.FromHex("#BFE9FF"), 0.1f, 0.25f, 0.9f, 2.4f)
            .Particles("Sparks", new ParticleRecipe
            {
                Count = count, Speed = new(2.5f, 7f), Size = new(0.05f, 0.1f), Lifetime = new(0.25f, 0.6f),
                Color = new ColorRange(Color.FromHex("#FFF3B0"), Color.FromHex("#FFB02E")), Gravity = 1.2f,
                Additive = true, Shape = ParticleShape.Sphere, Radius = 0.05f, SizeOverLife = ParticleRecipe.Shrink,
            });
        if (smoke)
            e.Particles("Smoke", new ParticleRecipe
            {
                Count = 6, Speed = new(0.3f, 1f), Size = new(0.25f, 0.4f), Lifetime = new(0.6f, 1f),
                Color = new Color(0.2f, 0.2f, 0.22f, 0.6f), Gravity = -0.15f, Shape = ParticleShape.Sphere,
                SizeOverLife = ParticleRecipe.Grow(2.4f), ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0)),
            });
        return e;
    }

    /// <summary>
    /// Speed also sets how far the flash swells, so faster confetti gets a wider glow: speed 4 ends
    /// at 1.8, speed 7 at 3.15 and speed 3 at 1.35. Pieces leave at between half the speed and the
    /// full speed.
    /// </summary>
    private static EffectBuilder Confetti(EffectBuilder e, int count, float speed) => e
        .Flash(Color.FromHex("#FFF6C2"), 0.12f, 0.3f, 1.8f * speed / 4f, 1.8f)
        .Particles("Confetti", new ParticleRecipe
        {
            Count = count, Speed = new(speed * 0.5f, speed), Size = new(0.06f, 0.12f), Lifetime = new(0.8f, 1.4f),
            Color = new ColorRange(Color.FromHex("#FF5FA2"), Color.FromHex("#4FD1FF")), Gravity = 0.6f,
            Shape = ParticleShape.Sphere, Radius = 0.2f, Sprite = ParticleSprite.Square,
        });

    private static void AddBodies()
    {
        // The count is the number of drops; the spray towards the shooter gets half of it by
        // integer division, here 9 for 18, so an odd count rounds down. The last number scales the
        // mist puffs, which at 1.2 are 0.24 to 0.42 in size. Drops live up to 0.8, so a blood kind
        // with a shorter lifetime than that would lose them in mid-flight.
        Add(PoolItemType.EnemyBlood, e => BloodBurst(e, Blood, BloodDark, 18, 1.2f), 1f);
        Add(PoolItemType.EnemyBloodCover, e => BloodBurst(e, Blood, BloodDark, 12, 1f), 1f);
        Add(PoolItemType.EnemyDamaged, e => BloodBurst(e, Blood, BloodDark, 12, 1.1f), 0.8f);
        // Passing the dark shade for both ends of the colour range makes the drops one even colour
        // instead of a mix.
        Add(PoolItemType.BloodSplat, e => BloodBurst(e, BloodDark, BloodDark, 10, 1f), 0.8f);
        Add(PoolItemType.ZombieDamage, e => BloodBurst(e, Color.FromHex("#6FAA2A"), Color.FromHex("#3D6616"), 8, 0.8f), 0.8f);
        Add(PoolItemType.AlienDamage, e => BloodBurst(e, Color.FromHex("#31D3C4"), Color.FromHex("#167A72"), 8, 0.8f), 0.8f);
        Add(PoolItemType.RobotDamage, e => SparkBurst(e, 14, smoke: false), 0.7f);
        Add(PoolItemType.RobotHeadShot, e => SparkBurst(e, 22, smoke: false), 0.8f);
        Add(PoolItemType.RobotDeath, e => SparkBurst(e, 30, smoke: true), 1.2f);
        // The two NonLetal kinds are what ExplosiveTemplates names as the harmless alternative to
        // its real explosions: small for rocket and grenade blasts, big for the barrel.
        Add(PoolItemType.NonLetalExplosionSmall, e => Confetti(e, 40, 4f), 1.5f);
        Add(PoolItemType.NonLetalExplosionBig, e => Confetti(e, 80, 7f), 1.6f);
        Add(PoolItemType.ColorExplosion, e => Confetti(e, 24, 3f), 1.2f);
    }
}
