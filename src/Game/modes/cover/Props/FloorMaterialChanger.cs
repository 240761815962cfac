/*
 * Waits for the palette changer to announce a texture and then puts it on the floor renderer.
 * Awake decides whether the component stays and subscribes, OnPaletteChanged does the dressing,
 * and OnDestroy ends the subscription.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>In cover and destroy-boss levels, dresses a floor in the floor material with the world palette's texture.</summary>
public class FloorMaterialChanger : Behaviour
{
    public const string MainTex = "_MainTex";

    public Material? _floorMaterial;
    public WorldPaletteChanger? _paletteChanger;
    public Renderer? _renderer;
    private MaterialPropertyBlock? _propertyBlock;

    protected override void Awake()
    {
        _propertyBlock = new MaterialPropertyBlock();
        if (CombatNeighbours.Mode() is not (GameMode.Cover or GameMode.DestroyBossMode) || !GlobalSettings.CustomFloorMaterial)
        {
            // Outside the two modes, or with the setting off, the component goes before
            // subscribing, so the floor keeps its own look.
            GameObject.Destroy(this);
            return;
        }
        if (_paletteChanger != null) _paletteChanger.PaletteChanged += OnPaletteChanged;
    }

    protected override void OnDestroy()
    {
        if (_paletteChanger != null) _paletteChanger.PaletteChanged -= OnPaletteChanged;
    }

    private void OnPaletteChanged(TextureBase? texture)
    {
        if (_renderer == null || _propertyBlock == null) return;
        if (_floorMaterial != null) _renderer.SharedMaterial = _floorMaterial;
        // The texture goes through a property block, so the shared material, which other renderers
        // may use, is not altered.
        _propertyBlock.SetTexture(MainTex, texture);
        _renderer.SetPropertyBlock(_propertyBlock);
    }
}
