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

    /// <summary>
    /// Health bars, unlit and after every see-through layer: a bar over an enemy behind shop glass or a window
    /// is drawn over the glass, not tinted by it. Back, then front, then the badge's digits.
    /// </summary>
    public static Material BarBack => S.BarBack ??= new Material(Color.White, ShaderKind.Unlit, "Combat bar back") { RenderQueue = BarQueue };

    public static Material BarFront => S.BarFront ??= new Material(Color.White, ShaderKind.Unlit, "Combat bar front") { RenderQueue = BarQueue + 1 };

    public static Material BarDigits => S.BarDigits ??= new Material(Numbers) { RenderQueue = BarQueue + 2 };

    /// <summary>Above the glass (the transparent queue) and the hit numbers.</summary>
    public const int BarQueue = 3200;
}
