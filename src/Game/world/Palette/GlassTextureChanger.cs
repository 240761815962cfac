/*
 * Finds the renderer in Awake and copies the texture once in Start, so a world change after that
 * is not picked up.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.World;

/// <summary>Gives its renderer's own material the running world's glass texture.</summary>
public class GlassTextureChanger : Behaviour
{
    public const string MainTex = "_MainTex";

    private Renderer? _glassRenderer;

    protected override void Awake() => _glassRenderer = GetComponent<Renderer>();

    protected override void Start()
    {
        var texture = Data.LevelState.World?.GlassMaterial?.MainTexture;
        // Without a renderer, world or glass texture, the material keeps what it has.
        if (_glassRenderer?.Material is { } material && texture != null) material.SetTexture(MainTex, texture);
    }
}
