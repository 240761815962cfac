using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The kaiju keeps its look in death (its fall and blood tell the story); it glows when stunned.</summary>
public sealed class KaijuSkinMeshRenderer : DissolvableSkinMeshRenderer
{
    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position) { }

    public override void DeathEffect(Material? deathMaterial, float deathTime, Vector3 point, Color targetColor) { }
}
