/*
 * Keeps the base class's own renderer visible instead of replacing it with parts, so the inherited
 * rim, fade and dissolve act directly on what is seen.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The cheap terrorist: its own mesh, painted with the shared terrorist texture.</summary>
public sealed class EnemySimpleSkinMeshRenderer : DissolvableSkinMeshRenderer
{
    public const string TexturePath = "Textures/Terrorist_Simple";

    public override void Init()
    {
        base.Init();
        // Needs the block that the base Init creates. The texture is set as an override there, so
        // the shared material stays as it is.
        _renderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetTexture(ShaderProperties.MainTex, Assets.Load<Texture>(TexturePath));
        _renderer.SetPropertyBlock(PropertyBlock);
    }

    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position)
    {
        base.DeathEffect(effects, position);
        if (effects is not { IsCustomDeath: true }) StartColorFade();
    }
}
