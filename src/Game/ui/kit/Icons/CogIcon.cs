/*
 * Draws a cog from an outline computed once for the class, then puts a dark hub and a small
 * highlight on it. The hub is painted over the body, not cut out of it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A white settings cog with eight teeth.</summary>
internal sealed class CogIcon : IconSprite
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// Must stay below Centre: static fields are initialised in textual order, and BuildTeeth reads
    /// Centre.
    /// </summary>
    private static readonly Vector2[] Teeth = BuildTeeth();

    public override Color BaseColor { get; } = Color.White;

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Teeth);
        pen.Circle(Centre, 0.14f, pen.Dark);
        pen.Circle(new Vector2(0.38f, 0.66f), 0.05f, pen.Light);
    }

    private static Vector2[] BuildTeeth()
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 16; i++)
        {
            float r = i % 2 == 0 ? 0.42f : 0.32f;
            for (int k = 0; k < 2; k++)
            {
                // Each step gives two points 8 degrees either side of its angle: step 0 puts a
                // tooth tip at -8 and 8, step 1 a gap at 14.5 and 30.5. Sixteen steps make 32
                // points.
                float a = (i * 22.5f + (k == 0 ? -8f : 8f)) * MathF.PI / 180f;
                points.Add(Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            }
        }
        return points.ToArray();
    }
}
