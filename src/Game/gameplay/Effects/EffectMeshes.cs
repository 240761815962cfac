using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>Shared meshes of the effects: a low ball for glows and a crossed star for muzzle flashes.</summary>
public static class EffectMeshes
{
    private static CombatRenderState S => GameContext.Current.State<CombatRenderState>();

    public static Mesh Ball => S.Ball ??= MeshFactory.Sphere(0.5f, 10, 5);

    /// <summary>Three crossed diamonds around +Z, wider across than along.</summary>
    public static Mesh Star => S.Star ??= BuildStar();

    private static Mesh BuildStar()
    {
        var b = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3f;
            var side = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * 0.5f;
            var tip = new Vector3(0, 0, 0.9f);
            var back = new Vector3(0, 0, -0.1f);
            b.AddTriangle(back, side, tip);
            b.AddTriangle(back, tip, -side);
        }
        return b.ToMesh("MuzzleStar");
    }
}
