/*
 * Init turns the source's record into one instantiated part and hides the placeholder renderer
 * that the base class works on. From then on the rim and the dissolve run in pairs: the base
 * method writes the placeholder, then the override here carries the result to the body, so the
 * base call has to come first. The colour fade skips the placeholder and goes to the body alone.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Gameplay.Killables;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>One body part from a skin-table record: its mesh, and at death its fade or dissolve.</summary>
public class ConfigurableSkinMeshRenderer : DissolvableSkinMeshRenderer
{
    public ConfigurableSkinSourceBase _source = null!;
    public SkinPrefabConfig.SkinData? Data;
    protected GameObject? _bodyObject;
    protected SkinMeshGroup? _bodyRenderer;

    public GameObject? BodyObject => _bodyObject;
    public SkinMeshGroup? BodyRenderer => _bodyRenderer;

    public override void Init()
    {
        base.Init();
        Data = _source.GetData();
        // Without a record the body object and group stay null, and the later show, stun and death
        // calls pass over them.
        if (Data == null)
        {
            Log.Error($"{Name}: no skin record from {_source.GetType().Name}; the skin shows nothing");
            HidePlaceholder();
            return;
        }
        _bodyObject = SetSkin(Data.Prefab.Load(), out _bodyRenderer);
        HidePlaceholder();
    }

    public override void Show() => _bodyObject?.SetActive(true);

    public override void Hide() => _bodyObject?.SetActive(false);

    public override Renderer? GetRenderer() => _bodyRenderer?.Main;

    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position)
    {
        base.DeathEffect(effects, position);
        if (effects is not { IsCustomDeath: true })
        {
            StartColorFade();
            AfterDeathEffect();
        }
        // Applies to both kinds of death, so the body goes at once even though its fade or
        // dissolve has just started.
        if (Data is { HideOnDeath: true }) _bodyObject?.SetActive(false);
    }

    public override void DeathEffect(Material? deathMaterial, float deathTime, Vector3 point, Color targetColor)
    {
        base.DeathEffect(deathMaterial, deathTime, point, targetColor);
        if (_bodyRenderer == null) return;
        // Read before the next line replaces the material, or the body's own texture would be
        // lost. The block already holds fill 0, the hit point and the final colour from the base
        // call.
        PropertyBlock.SetTexture(P.MainTex, _bodyRenderer.SharedMaterial?.MainTexture);
        _bodyRenderer.SharedMaterial = _renderer.SharedMaterial;
        _bodyRenderer.SetPropertyBlock(PropertyBlock);
    }

    public override void DeathUpdate()
    {
        base.DeathUpdate();
        if (_bodyRenderer == null || !this.IsAlive()) return;
        // The base step left the placeholder's values in the shared block, so the body's own are
        // read back before the fill is set.
        _bodyRenderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.Fill, DeathProgress);
        _bodyRenderer.SetPropertyBlock(PropertyBlock);
    }

    public override void ColorUpdate(float value)
    {
        if (_bodyRenderer != null) WritePlaneColor(_bodyRenderer, value);
    }

    protected override void WriteRim(float size, Color color)
    {
        base.WriteRim(size, color);
        CopyBlockTo(_bodyRenderer);
    }

    /// <summary>Runs right after an ordinary death starts its fade (the fade is not awaited).</summary>
    public virtual void AfterDeathEffect() { }
}
