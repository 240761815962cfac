using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// The smile pictures, painted in code once per game: a bright yellow face with a dark rim and dark features,
/// soft-edged so it reads at any size. Their materials are shared by every smile of every level.
/// </summary>
public static class SmilePictures
{
    public const int Size = 96;

    private static readonly Color Rim = Color.FromHex("#2B1B3F");
    private static readonly Color Fill = Color.FromHex("#FFD23F");
    private static readonly Color Cheek = Color.FromHex("#FF9A3C");
    private static readonly Color Tongue = Color.FromHex("#FF5A5F");
    private static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>One unlit, alpha-blended material per face, made on first use.</summary>
    public static IReadOnlyList<Material> Materials
    {
        get
        {
            var state = GameContext.Current.State<SmilePicturesState>();
            return state.Materials ??= Enum.GetValues<SmileFace>().Select(face => new Material(Color.White, ShaderKind.Unlit, "Smile " + face)
            {
                MainTexture = Paint(face),
                RenderQueue = RenderQueue.Transparent,
                DoubleSided = true,
            }).ToArray();
        }
    }

    public static Texture Paint(SmileFace face)
    {
        var t = new Texture(Size, Size, "Smile " + face);
        t.SetPixels((x, y) => Pixel(face, new Vector2((x + 0.5f) / Size * 2f - 1f, 1f - (y + 0.5f) / Size * 2f)));
        return t;
    }

    // p in [-1, 1] with y up. Layers from the back: rim, fill, cheeks, features; edges blend over one pixel.
    private static Color Pixel(SmileFace face, Vector2 p)
    {
        float px = 2f / Size;
        float r = p.Length();
        var c = Over(Clear, Rim, Cover(r - 0.97f, px));
        c = Over(c, Fill, Cover(r - 0.88f, px));
        c = Over(c, Cheek.WithAlpha(0.55f), Cover(Vector2.Distance(p, new Vector2(-0.52f, -0.18f)) - 0.14f, px));
        c = Over(c, Cheek.WithAlpha(0.55f), Cover(Vector2.Distance(p, new Vector2(0.52f, -0.18f)) - 0.14f, px));
        return Over(c, Rim, Cover(Features(face, p), px), face == SmileFace.Laugh ? Tongue : (Color?)null, TongueCover(face, p, px));
    }

    // Signed distance to the dark features of a face (negative inside).
    private static float Features(SmileFace face, Vector2 p)
    {
        float leftEye = Vector2.Distance(p, new Vector2(-0.32f, 0.28f)) - 0.13f;
        float rightEye = Vector2.Distance(p, new Vector2(0.32f, 0.28f)) - 0.13f;
        float smile = Arc(p, new Vector2(0f, 0.05f), 0.5f, 0.09f, -0.95f);
        return face switch
        {
            SmileFace.Wink => Min(leftEye, Segment(p, new Vector2(0.18f, 0.28f), new Vector2(0.46f, 0.28f)) - 0.07f, smile),
            SmileFace.Laugh => Min(Arc(p, new Vector2(-0.32f, 0.2f), 0.15f, 0.06f, 0.2f), Arc(p, new Vector2(0.32f, 0.2f), 0.15f, 0.06f, 0.2f),
                OpenMouth(p)),
            SmileFace.Cool => Min(Glasses(p), Arc(p, new Vector2(0.1f, 0.0f), 0.42f, 0.08f, -0.9f)),
            _ => Min(leftEye, rightEye, smile),
        };
    }

    private static float OpenMouth(Vector2 p) => MathF.Max(Vector2.Distance(p, new Vector2(0f, -0.12f)) - 0.5f, p.Y + 0.12f);

    private static float TongueCover(SmileFace face, Vector2 p, float px) =>
        face == SmileFace.Laugh ? MathF.Min(Cover(OpenMouth(p), px), Cover(Vector2.Distance(p, new Vector2(0f, -0.6f)) - 0.22f, px)) : 0f;

    private static float Glasses(Vector2 p)
    {
        float left = RoundBox(p - new Vector2(-0.33f, 0.26f), new Vector2(0.24f, 0.13f));
        float right = RoundBox(p - new Vector2(0.33f, 0.26f), new Vector2(0.24f, 0.13f));
        float bridge = Segment(p, new Vector2(-0.75f, 0.33f), new Vector2(0.75f, 0.33f)) - 0.045f;
        return Min(left, right, bridge);
    }

    // A thick arc of a circle: only its part below (upward < 0) or above a line through the centre.
    private static float Arc(Vector2 p, Vector2 centre, float radius, float half, float upward)
    {
        float ring = MathF.Abs(Vector2.Distance(p, centre) - radius) - half;
        float side = upward < 0f ? p.Y - centre.Y - (upward + 1f) * radius : centre.Y + upward * radius - p.Y;
        return MathF.Max(ring, side);
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static float RoundBox(Vector2 p, Vector2 half)
    {
        var q = new Vector2(MathF.Abs(p.X), MathF.Abs(p.Y)) - half + new Vector2(0.05f);
        return new Vector2(MathF.Max(q.X, 0f), MathF.Max(q.Y, 0f)).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - 0.05f;
    }

    private static float Min(params float[] d) => d.Min();

    // How much of a pixel a shape covers, from its signed distance.
    private static float Cover(float distance, float px) => Math.Clamp(0.5f - distance / px, 0f, 1f);

    private static Color Over(Color under, Color over, float cover, Color? second = null, float secondCover = 0f)
    {
        var c = Blend(under, over, cover * over.A);
        return second is { } s ? Blend(c, s, secondCover) : c;
    }

    private static Color Blend(Color under, Color over, float a)
    {
        if (a <= 0f) return under;
        float outA = a + under.A * (1f - a);
        if (outA <= 0f) return Clear;
        return new Color(
            (over.R * a + under.R * under.A * (1f - a)) / outA,
            (over.G * a + under.G * under.A * (1f - a)) / outA,
            (over.B * a + under.B * under.A * (1f - a)) / outA,
            outA);
    }
}
