/*
 * Builds the effects of street props from three recipes: WaterColumn, Scatter for paper and money,
 * and Dust. The recipes only add particle layers, with no flash or decal, and AddWorld registers
 * them with their counts, colours and lifetimes.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

// What props of the street let loose: a hydrant's water column, a cash machine's notes, a mailbox's letters, dust.
public static partial class EffectTemplates
{
    // A column that keeps rising for a couple of seconds: bursts one after another, each a little weaker.
    private static EffectBuilder WaterColumn(EffectBuilder e)
    {
        // A recipe is a single burst, so eight of them staggered by 0.22 look like one steady jet.
        // The last starts at 1.54 and its drops live up to 1.1, so it ends by 2.64, inside the 2.8
        // lifetime given in AddWorld; more jets or longer delays need a longer lifetime.
        for (int i = 0; i < 8; i++)
        {
            // Falls from 1 for the first burst to 0.51 for the eighth, whose speeds are then about
            // 3.3 to 4.6.
            float fade = 1f - i * 0.07f;
            e.Particles("Jet" + i, new ParticleRecipe
            {
                Count = 24, Speed = new(6.5f * fade, 9f * fade), Size = new(0.18f, 0.34f), Lifetime = new(0.7f, 1.1f),
                Color = new ColorRange(Color.FromHex("#A8E6FF"), Color.FromHex("#3FB6F0")), Gravity = 1.2f, Angle = 7f,
                Radius = 0.06f, Delay = i * 0.22f, SizeOverLife = ParticleRecipe.Grow(1.8f),
                ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0.1f)),
            });
        }
        return e.Particles("Splash", new ParticleRecipe
        {
            Count = 24, Speed = new(1.5f, 3.5f), Size = new(0.08f, 0.18f), Lifetime = new(0.4f, 0.8f),
            Color = new ColorRange(Color.FromHex("#F2FBFF"), Color.FromHex("#8FDCFF")), Gravity = 1f, Angle = 70f, Radius = 0.2f,
        });
    }

    /// <summary>
    /// Thrown forward and up, about 31 degrees above level before the spread. Low gravity lets the
    /// sheets drift; they live at most 2, inside the 2.2 lifetime of both kinds.
    /// </summary>
    private static EffectBuilder Scatter(EffectBuilder e, int count, ColorRange colour, float speed) => e.Particles("Scatter", new ParticleRecipe
    {
        Count = count, Speed = new(speed * 0.5f, speed), Size = new(0.1f, 0.18f), Lifetime = new(1.2f, 2f), Color = colour,
        Gravity = 0.35f, Angle = 50f, Radius = 0.15f, Sprite = ParticleSprite.Square, Direction = new Vector3(0, 0.6f, 1f),
    });

    /// <summary>
    /// The wide angle of 80 sends the puffs out almost flat, and slightly negative gravity lifts
    /// them as they grow and fade.
    /// </summary>
    private static EffectBuilder Dust(EffectBuilder e, float size) => e.Particles("Dust", new ParticleRecipe
    {
        Count = 10, Speed = new(0.4f * size, 1.4f * size), Size = new(0.25f * size, 0.5f * size), Lifetime = new(0.5f, 0.9f),
        Color = new ColorRange(new Color(0.78f, 0.72f, 0.62f, 0.7f), new Color(0.62f, 0.58f, 0.52f, 0.55f)), Angle = 80f,
        Radius = 0.2f * size, Gravity = -0.05f, SizeOverLife = ParticleRecipe.Grow(2f),
        ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0)),
    });

    private static void AddWorld()
    {
        // WaterColumn takes no settings, so the method itself serves as the body without a lambda.
        Add(PoolItemType.ParticleWater, WaterColumn, 2.8f);
        Add(PoolItemType.ParticleMoney, e => Scatter(e, 30, new ColorRange(Color.FromHex("#7BD88F"), Color.FromHex("#3FA35B")), 4.5f), 2.2f);
        Add(PoolItemType.Papers, e => Scatter(e, 22, new ColorRange(Color.FromHex("#FFFFFF"), Color.FromHex("#F1E7C8")), 3.5f), 2.2f);
        Add(PoolItemType.Dust, e => Dust(e, 1f), 1f);
    }
}
