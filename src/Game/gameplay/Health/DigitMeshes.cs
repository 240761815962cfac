using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay.Effects;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>
/// Bold block digits for numbers shown in the world (hit numbers, health-bar badges): seven thick segments
/// in white over a dark outline, one unit high, facing -Z. Built once and shared.
/// </summary>
public static class DigitMeshes
{
    public const float Width = 0.62f;
    public const float Advance = 0.74f;

    // Segments a..g as (centre, size) in a cell from (-w/2, 0) to (w/2, 1).
    private static readonly (Vector2 Center, Vector2 Size)[] Segments =
    [
        (new(0f, 0.92f), new(0.62f, 0.16f)),
        (new(0.23f, 0.71f), new(0.16f, 0.42f)),
        (new(0.23f, 0.29f), new(0.16f, 0.42f)),
        (new(0f, 0.08f), new(0.62f, 0.16f)),
        (new(-0.23f, 0.29f), new(0.16f, 0.42f)),
        (new(-0.23f, 0.71f), new(0.16f, 0.42f)),
        (new(0f, 0.5f), new(0.62f, 0.16f)),
    ];

    private static readonly string[] Lit = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    public static Mesh Get(int digit) => (GameContext.Current.State<CombatRenderState>().Digits ??= Build())[Math.Clamp(digit, 0, 9)];

    private static Mesh[] Build()
    {
        var meshes = new Mesh[10];
        for (var d = 0; d < 10; d++)
        {
            var b = new MeshBuilder { VertexColor = new Color(0.08f, 0.05f, 0.1f) };
            foreach (var s in Lit[d]) Segment(b, s - 'a', 0.07f, 0.04f);
            b.VertexColor = Color.White;
            foreach (var s in Lit[d]) Segment(b, s - 'a', 0f, 0f);
            meshes[d] = b.ToMesh("Digit" + d);
        }
        return meshes;
    }

    // The outline is the same segment grown and set back, so the white face sits in front of it.
    private static void Segment(MeshBuilder b, int index, float grow, float back)
    {
        var (c, s) = Segments[index];
        b.AddBox(new Vector3(c.X, c.Y, back), new Vector3(s.X + grow * 2, s.Y + grow * 2, 0.05f));
    }
}
