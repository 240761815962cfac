/*
 * Composes explosion effects and the burning marks for floors out of flashes, particle recipes and
 * a decal. Blast and Scorch each take a size factor, and AddBlasts turns them into pooled kinds by
 * choosing size, colour and lifetime. AddBlasts runs from the callback given to the template set,
 * and the lambdas it passes to Add run later, when a template is really built.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

// Blasts: a flash of light, a fireball, debris, embers and a column of smoke; the scorch they leave.
public static partial class EffectTemplates
{
    /// <summary>
    /// The size factor scales distances, speeds and most particle sizes, but not durations, so a
    /// bigger blast moves faster rather than lasting longer. At 1.6 the fireball's speeds become
    /// 3.2 to 8 and the first flash swells to 8.
    /// </summary>
    private static EffectBuilder Blast(EffectBuilder e, float size, bool light, Color fire)
    {
        if (light)
        {
            // The return value can be dropped because Flash changes the builder and returns that
            // same one. This flash is short and wide; the next is slower, smaller and raised, and
            // carries the fire colour.
            e.Flash(Color.FromHex("#FFF1C1"), 0.16f, 0.6f * size, 5f * size, 3.5f);
            e.Flash(fire, 0.4f, 1f * size, 3.2f * size, 2.2f, offset: new Vector3(0, 0.3f * size, 0));
        }
        // These four layers are added with or without light. Embers keep a fixed particle size of
        // 0.03 to 0.07 at every blast size, while their speed and radius do scale. Smoke starts
        // 0.05 late, so the flash and fireball show first, and its negative gravity makes it rise
        // where debris and embers fall.
        return e
            .Particles("Fireball", new ParticleRecipe
            {
                Count = 18, Speed = new(2f * size, 5f * size), Size = new(0.5f * size, 1.1f * size), Lifetime = new(0.35f, 0.6f),
                Color = new ColorRange(fire, Color.FromHex("#FF4A1C")), Additive = true, Shape = ParticleShape.Sphere,
                Radius = 0.3f * size, SizeOverLife = ParticleRecipe.Grow(1.6f),
                ColorOverLife = new Gradient(new GradientKey(0, Color.White), new GradientKey(0.6f, new Color(1f, 0.6f, 0.3f, 0.8f)), new GradientKey(1, new Color(0.5f, 0.2f, 0.1f, 0f))),
            })
            .Particles("Debris", new ParticleRecipe
            {
                Count = 22, Speed = new(4f * size, 9f * size), Size = new(0.06f * size, 0.16f * size), Lifetime = new(0.9f, 1.5f),
                Color = new ColorRange(Color.FromHex("#2B2622"), Color.FromHex("#5E5247")), Gravity = 1.6f,
                Shape = ParticleShape.Sphere, Radius = 0.2f * size, Sprite = ParticleSprite.Square,
            })
            .Particles("Embers", new ParticleRecipe
            {
                Count = 26, Speed = new(3f * size, 8f * size), Size = new(0.03f, 0.07f), Lifetime = new(0.5f, 1.1f),
                Color = new ColorRange(Color.FromHex("#FFE08A"), Color.FromHex("#FF7A1A")), Gravity = 0.8f,
                Additive = true, Shape = ParticleShape.Sphere, Radius = 0.2f * size, SizeOverLife = ParticleRecipe.Shrink,
            })
            .Particles("Smoke", new ParticleRecipe
            {
                Count = 14, Speed = new(0.8f * size, 2.2f * size), Size = new(0.8f * size, 1.4f * size), Lifetime = new(1.2f, 2f),
                Color = new ColorRange(new Color(0.18f, 0.17f, 0.17f, 0.75f), new Color(0.35f, 0.33f, 0.32f, 0.6f)),
                Gravity = -0.12f, Shape = ParticleShape.Sphere, Radius = 0.4f * size, Delay = 0.05f,
                SizeOverLife = ParticleRecipe.Grow(2.6f), ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0)),
            });
    }

    /// <summary>
    /// Only the mark, the flame sizes and the radius scale; flame speed and lifetime do not. At 0.6
    /// the mark is 0.96 wide and the flames spread over a radius of 0.3. A flame lives at most 1.6,
    /// so the dark mark outlasts the fire in both kinds below, which live 3 and 2.5.
    /// </summary>
    private static EffectBuilder Scorch(EffectBuilder e, float size) => e
        .Decal(new Color(0.09f, 0.07f, 0.06f), 1.6f * size)
        .Particles("Flames", new ParticleRecipe
        {
            Count = 12, Speed = new(0.4f, 1.1f), Size = new(0.2f * size, 0.4f * size), Lifetime = new(0.6f, 1.6f),
            Color = new ColorRange(Color.FromHex("#FFB13B"), Color.FromHex("#FF5A1F")), Additive = true, Angle = 15f,
            Radius = 0.5f * size, Gravity = -0.2f, SizeOverLife = ParticleRecipe.Shrink,
        });

    private static void AddBlasts()
    {
        var fire = Color.FromHex("#FFB23F");
        Add(PoolItemType.BarrelExplosion, e => Blast(e, 1f, true, fire), 2.2f);
        Add(PoolItemType.BarrelSmallExplosion, e => Blast(e, 0.65f, true, fire), 2f);
        Add(PoolItemType.C4Explosion, e => Blast(e, 1.35f, true, Color.FromHex("#FFE6A0")), 2.4f);
        // The NoLight kinds repeat the size, colour and lifetime of their lit partners and differ
        // only in skipping the two flashes. Change both of a pair together, or the same explosion
        // will look different depending on the light.
        Add(PoolItemType.BarrelExplosionNoLight, e => Blast(e, 1f, false, fire), 2.2f);
        Add(PoolItemType.BarrelSmallExplosionNoLight, e => Blast(e, 0.65f, false, fire), 2f);
        Add(PoolItemType.C4ExplosionNoLight, e => Blast(e, 1.35f, false, Color.FromHex("#FFE6A0")), 2.4f);
        Add(PoolItemType.BarrelExplosionBigFxCoverMode, e => Blast(e, 1.6f, true, fire), 2.6f);
        Add(PoolItemType.FireOnFloor, e => Scorch(e, 1f), 3f);
        Add(PoolItemType.FireSmallOnFloor, e => Scorch(e, 0.6f), 2.5f);
    }
}
