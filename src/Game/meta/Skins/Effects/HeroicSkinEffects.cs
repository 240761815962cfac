namespace Chunkshot.Game.Meta.Skins;

/// <summary>Red blood like any enemy, but a heroic death sounds like a boss's.</summary>
public sealed class HeroicSkinEffects : BaseSkinEffects
{
    public override void KillSound() => SkinNeighbours.PlaySound("BossDeath");
}
