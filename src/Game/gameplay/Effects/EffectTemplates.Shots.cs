/*
 * Builds the effects around firing a gun and hitting a surface. Muzzle, Shell and SurfaceHit are
 * the shared recipes, and AddShots gives each weapon its variant by colour, size and lifetime. A
 * new variant normally needs just another Add call, while a change to a recipe reaches every kind
 * built on it. Directions in the recipes are in fixed axes, with +Z as the way the muzzle points.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

// Muzzle flashes, shells and surface hits: short, bright, warm.
public static partial class EffectTemplates
{
    private static readonly Color Fire = Color.FromHex("#FFD27A");
    /// <summary>
    /// Partly see-through from the start; the muzzle smoke's gradient then takes it down to
    /// nothing, so a wisp thins out instead of vanishing at once.
    /// </summary>
    private static readonly Color Smoke = new(0.55f, 0.55f, 0.58f, 0.55f);

    // Close to the eye, so small: a star and a ball of light, a spit of sparks and a wisp of smoke.
    private static EffectBuilder Muzzle(EffectBuilder e, Color color, float size) => e
        .Flash(color, 0.07f, 0.14f * size, 0.4f * size, 1.8f, star: true)
        .Flash(color, 0.06f, 0.07f * size, 0.2f * size, 2.2f)
        .Particles("Sparks", new ParticleRecipe
        {
            Count = 8, Speed = new(2f, 5f), Size = new(0.01f, 0.02f), Lifetime = new(0.05f, 0.12f), Color = color,
            Additive = true, Angle = 15f, Direction = Vector3.UnitZ, SizeOverLife = ParticleRecipe.Shrink,
        })
        .Particles("Smoke", new ParticleRecipe
        {
            Count = 3, Speed = new(0.2f, 0.6f), Size = new(0.025f * size, 0.05f * size), Lifetime = new(0.25f, 0.4f),
            Color = Smoke, Angle = 20f, Direction = Vector3.UnitZ, SizeOverLife = ParticleRecipe.Grow(3f),
            ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0)),
        });

    /// <summary>
    /// A burst of one particle stands for the ejected casing, thrown sideways and up and then
    /// pulled down by gravity. It lives at most 0.8, just inside the 0.9 lifetime of both shell
    /// kinds, so it is not cleared while still in flight.
    /// </summary>
    private static EffectBuilder Shell(EffectBuilder e, Color color) => e
        .Particles("Shell", new ParticleRecipe
        {
            Count = 1, Speed = new(1f, 1.6f), Size = new(0.006f, 0.008f), Lifetime = new(0.6f, 0.8f), Color = color,
            Gravity = 1.2f, Angle = 20f, Sprite = ParticleSprite.Square, Direction = new Vector3(1, 1, 0),
        });

    /// <summary>
    /// Three layers share two colours: sparks colour the flash and the sparks, dust colours the
    /// puff, and the chips take the dust colour at 0.6 to 0.9 of its strength, so they look like
    /// darker bits of the same material. No layer sets a Direction, so the recipe's default
    /// applies, with sparks spreading widest at 60 and chips narrowest at 45.
    /// </summary>
    private static EffectBuilder SurfaceHit(EffectBuilder e, Color sparks, Color dust) => e
        .Flash(sparks, 0.06f, 0.1f, 0.45f, 2f)
        .Particles("Sparks", new ParticleRecipe
        {
            Count = 10, Speed = new(2f, 6f), Size = new(0.02f, 0.04f), Lifetime = new(0.15f, 0.35f), Color = sparks,
            Gravity = 1f, Additive = true, Angle = 60f, SizeOverLife = ParticleRecipe.Shrink,
        })
        .Particles("Dust", new ParticleRecipe
        {
            Count = 6, Speed = new(0.3f, 1.2f), Size = new(0.12f, 0.25f), Lifetime = new(0.35f, 0.6f), Color = dust,
            Angle = 50f, SizeOverLife = ParticleRecipe.Grow(2.5f), ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0)),
        })
        .Particles("Chips", new ParticleRecipe
        {
            Count = 5, Speed = new(1.5f, 3.5f), Size = new(0.03f, 0.06f), Lifetime = new(0.3f, 0.6f),
            Color = new ColorRange(dust * 0.6f, dust * 0.9f), Gravity = 1.5f, Angle = 45f, Sprite = ParticleSprite.Square,
        });

    private static void AddShots()
    {
        // Size 1 is the pistol's and the other muzzle kinds are relative to it. The rocket's 2
        // makes the star swell from 0.28 to 0.8 and the ball from 0.14 to 0.4, and doubles the
        // smoke puffs; the sparks keep their size and number.
        Add(PoolItemType.PlayerPistolShootEffect, e => Muzzle(e, Fire, 1f), 0.2f);
        Add(PoolItemType.PlayerRifleShootEffect, e => Muzzle(e, Fire, 1.2f), 0.2f);
        Add(PoolItemType.PlayerShotgunShootEffect, e => Muzzle(e, Color.FromHex("#FFB347"), 1.6f), 0.25f);
        Add(PoolItemType.EnemyPistolShootEffect, e => Muzzle(e, Color.FromHex("#FF9F5A"), 0.9f), 0.2f);
        Add(PoolItemType.PlayerLaserShootEffect, e => Muzzle(e, Color.FromHex("#FF4D6D"), 0.8f), 0.2f);
        Add(PoolItemType.PlayerRocketShootEffect, e => Muzzle(e, Color.FromHex("#FF8A3D"), 2f), 0.3f);
        Add(PoolItemType.GrenadeGunMuzzleFlare, e => Muzzle(e, Color.FromHex("#B6FF6B"), 1.4f), 0.25f);
        Add(PoolItemType.ColorGunMuzzleFlare, e => Muzzle(e, Color.FromHex("#7AF0FF"), 1.2f), 0.2f);
        Add(PoolItemType.CatGunMuzzleFlare, e => Muzzle(e, Color.FromHex("#FFC0E0"), 1.2f), 0.2f);
        Add(PoolItemType.SheepifierMuzzleFlare, e => Muzzle(e, Color.White, 1.2f), 0.2f);
        // Shells are kinds of their own rather than a layer of the muzzle flash, so they can be
        // spawned at another place and outlive it: 0.9 against 0.2 to 0.3.
        Add(PoolItemType.PlayerPistolBulletShell, e => Shell(e, Color.FromHex("#D9A441")), 0.9f);
        Add(PoolItemType.MinigunShell, e => Shell(e, Color.FromHex("#C99436")), 0.9f);
        // The first colour is for flash and sparks, the second for dust and chips; swapping them
        // would give dull sparks and glowing dust.
        Add(PoolItemType.BulletHit, e => SurfaceHit(e, Fire, Color.FromHex("#B8B0A3")), 0.7f);
        Add(PoolItemType.BulletHitLaser, e => SurfaceHit(e, Color.FromHex("#FF4D6D"), Color.FromHex("#5A3A40")), 0.5f);
        Add(PoolItemType.GrenadeGunBulletHit, e => SurfaceHit(e, Color.FromHex("#B6FF6B"), Color.FromHex("#7A8A6A")), 0.6f);
        Add(PoolItemType.SheepifierBulletHit, e => SurfaceHit(e, Color.White, Color.FromHex("#F2EEE8")), 0.6f);
    }
}
