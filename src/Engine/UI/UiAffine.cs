using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.UI;

/// <summary>
/// The 2D part of a UI object's local-to-world matrix: local (x, y) goes to x·X + y·Y + T in screen
/// pixels. Depth and turns about X or Y fold into X and Y, so a card turned about Y narrows as it should.
/// </summary>
public readonly struct UiAffine
{
    public readonly Vector2 X;
    public readonly Vector2 Y;
    public readonly Vector2 T;

    public UiAffine(Vector2 x, Vector2 y, Vector2 t)
    {
        X = x;
        Y = y;
        T = t;
    }

    public static UiAffine Identity => new(Vector2.UnitX, Vector2.UnitY, Vector2.Zero);

    public static UiAffine FromMatrix(in Matrix4x4 m) =>
        new(new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22), new Vector2(m.M41, m.M42));

    public Vector2 Apply(Vector2 p) => T + p.X * X + p.Y * Y;

    public Vector2 ApplyVector(Vector2 v) => v.X * X + v.Y * Y;

    /// <summary>The axis-aligned box around a mapped rectangle.</summary>
    public Rect MapBox(Rect r)
    {
        var a = Apply(r.Min);
        var b = Apply(new Vector2(r.XMax, r.YMin));
        var c = Apply(r.Max);
        var d = Apply(new Vector2(r.XMin, r.YMax));
        return Rect.MinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public float Determinant => X.X * Y.Y - X.Y * Y.X;

    /// <summary>No turn or shear: rectangles stay axis-aligned rectangles.</summary>
    public bool IsAxisAligned => MathF.Abs(X.Y) < 1e-4f * MathF.Abs(X.X) + 1e-6f && MathF.Abs(Y.X) < 1e-4f * MathF.Abs(Y.Y) + 1e-6f;

    /// <summary>A turn and one uniform scale, no mirror: circles stay circles.</summary>
    public bool IsSimilarity
    {
        get
        {
            var lx = X.Length();
            var ly = Y.Length();
            return MathF.Abs(lx - ly) <= 1e-3f * MathF.Max(lx, ly) && MathF.Abs(Vector2.Dot(X, Y)) <= 1e-3f * lx * ly && Determinant > 0;
        }
    }

    /// <summary>Pixels per local unit along the local Y axis (text height follows it).</summary>
    public float PixelScale => Y.Length();

    /// <summary>Turn of the local X axis, degrees counter-clockwise.</summary>
    public float Angle => MathF.Atan2(X.Y, X.X) * (180f / MathF.PI);

    /// <summary>The local point that lands on <paramref name="world"/>; false when the mapping is flat.</summary>
    public bool TryInverse(Vector2 world, out Vector2 local)
    {
        var det = Determinant;
        if (MathF.Abs(det) < 1e-9f)
        {
            local = default;
            return false;
        }
        var d = world - T;
        local = new Vector2((d.X * Y.Y - d.Y * Y.X) / det, (X.X * d.Y - X.Y * d.X) / det);
        return true;
    }
}
