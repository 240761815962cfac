using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>Combat's shared render resources in the game context, each made on first use.</summary>
public sealed class CombatRenderState
{
    public Material? Lit, Unlit, Glow, Numbers, BarBack, BarFront, BarDigits;

    public Mesh? Ball, Star;

    public Mesh[]? Digits;
}
