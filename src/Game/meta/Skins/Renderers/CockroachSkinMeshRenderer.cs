/*
 * Shows, hides and tints the renderers that one instancing controller hands out, with no skin part
 * of its own. Init caches those renderers and their normal rim values; the stun methods then pass
 * either the stun pair or the cached pair to WriteRim. Init has to run first, as a stun before it
 * would find an empty list and change nothing.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Rendering;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The cockroach swarm, drawn by instancing: it vanishes at once when killed, and glows when stunned.</summary>
public sealed class CockroachSkinMeshRenderer : BaseSkinMeshRenderer
{
    public float _stunRimSize = 0.7f;
    public Color _stunRimColor = Color.White;
    public InstanceRenderController _instanceRender = null!;
    private List<MeshRenderer> _renderers = new();
    private MaterialPropertyBlock _propertyBlock = new();
    private float _normalRimSize;
    private Color _normalRimColor;

    /// <summary>
    /// The base Init is not called, so Bones stays empty for this skin.
    /// </summary>
    public override void Init()
    {
        _renderers = _instanceRender.GetRenderers();
        // The first renderer's material stands for the whole swarm; without one the normal rim is
        // size 0 and a clear colour.
        var material = _renderers.Count > 0 ? _renderers[0].SharedMaterial : null;
        _normalRimSize = material?.GetFloat(P.RimSize) ?? 0f;
        _normalRimColor = material?.GetColor(P.RimColor, Color.Clear) ?? Color.Clear;
        _propertyBlock = new MaterialPropertyBlock();
    }

    public override void Show() => _instanceRender.Enabled = true;

    public override void Hide() => _instanceRender.Enabled = false;

    /// <summary>Reads no bullet data, so the dummy explosion may pass none.</summary>
    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position) => _instanceRender.Enabled = false;

    public override void StunEnableEffect() => WriteRim(_stunRimSize, _stunRimColor);

    public override void StunDisableEffect() => WriteRim(_normalRimSize, _normalRimColor);

    private void WriteRim(float size, Color color)
    {
        foreach (var r in _renderers)
        {
            // The renderer's own block is read first, so its overrides other than the rim survive
            // the write.
            r.GetPropertyBlock(_propertyBlock);
            _propertyBlock.SetFloat(P.RimSize, size);
            _propertyBlock.SetColor(P.RimColor, color);
            r.SetPropertyBlock(_propertyBlock);
        }
    }
}
