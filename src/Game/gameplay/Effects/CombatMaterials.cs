using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>The few shared materials of combat visuals: lit props, unlit bright parts, and see-through glows.</summary>
public static class CombatMaterials
{
    private static CombatRenderState S => GameContext.Current.State<CombatRenderState>();

    /// <summary>Vertex-coloured, lit (weapons, projectiles, bars).</summary>
    public static Material Lit => S.Lit ??= new Material(Color.White, ShaderKind.Lit, "Combat lit");

    /// <summary>Vertex-coloured, unlit: bright parts that should not shade.</summary>
    public static Material Unlit => S.Unlit ??= new Material(Color.White, ShaderKind.Unlit, "Combat unlit");

    /// <summary>See-through, double-sided, driven by "_Opacity" and "_EmissionColor" per renderer (flashes).</summary>
    public static Material Glow => S.Glow ??= new Material(Color.White, ShaderKind.Transparent, "Combat glow") { DoubleSided = true };

    /// <summary>Hit numbers and badges: see-through so they fade, drawn over the scene's transparent layers.</summary>
    public static Material Numbers => S.Numbers ??= new Material(Color.White, ShaderKind.Transparent, "Combat numbers") { RenderQueue = 3100 };
}
