/*
 * Instantiates up to three parts, gathers their mesh groups once, and keeps them in step with the
 * hidden placeholder that the base class drives. Init fixes the order: the base sets up the bones
 * and the block, BuildParts fills the part fields, and only then is the group list made. At a
 * custom death the base starts the dissolve on the placeholder, and the overrides here copy its
 * material and fill to each part; an ordinary death runs the colour fade through ColorUpdate.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>An enemy dressed from three parts (head, body, legs) its part source picks.</summary>
public class EnemyPartsSkinMeshRenderer : DissolvableSkinMeshRenderer
{
    public EnemyPartsSourceBase _source = null!;
    /// <summary>
    /// False leaves an ordinary death without a fade; the custom dissolve does not look at it.
    /// </summary>
    public bool _isDeathPlaneColor = true;
    protected GameObject? _headObject, _bodyObject, _legsObject;
    protected SkinMeshGroup? _headRenderer, _bodyRenderer, _legsRenderer;

    public GameObject? HeadObject => _headObject;
    public GameObject? BodyObject => _bodyObject;
    public GameObject? LegsObject => _legsObject;

    private SkinMeshGroup[] _parts = [];

    public override void Init()
    {
        base.Init();
        BuildParts();
        // Drops the parts that have no mesh group and keeps the order: a head and legs without a
        // body give two entries.
        _parts = new[] { _headRenderer, _bodyRenderer, _legsRenderer }.OfType<SkinMeshGroup>().ToArray();
        HidePlaceholder();
    }

    /// <summary>
    /// An override has to set the three group fields as well as the objects, because a part whose
    /// group stays null gets no rim, fade or dissolve.
    /// </summary>
    protected virtual void BuildParts()
    {
        _headObject = SetSkin(_source.GetHeadPrefab(), out _headRenderer);
        _bodyObject = SetSkin(_source.GetBodyPrefab(), out _bodyRenderer);
        _legsObject = SetSkin(_source.GetLegsPrefab(), out _legsRenderer);
    }

    public override void Show() => SetPartsActive(true);

    public override void Hide() => SetPartsActive(false);

    /// <summary>A head shot's kill effects take the head off.</summary>
    public void HideHead() => _headObject?.SetActive(false);

    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position)
    {
        base.DeathEffect(effects, position);
        if (FadesOnDeath && effects is not { IsCustomDeath: true }) StartColorFade();
    }

    /// <summary>Whether an ordinary death fades the parts.</summary>
    protected virtual bool FadesOnDeath => _isDeathPlaneColor;

    public override void DeathEffect(Material? deathMaterial, float deathTime, Vector3 point, Color targetColor)
    {
        base.DeathEffect(deathMaterial, deathTime, point, targetColor);
        // The body's texture goes to all the parts, and is read before the loop replaces the
        // body's material.
        PropertyBlock.SetTexture(P.MainTex, _bodyRenderer?.SharedMaterial?.MainTexture);
        foreach (var part in Parts())
        {
            part.SharedMaterial = _renderer.SharedMaterial;
            part.SetPropertyBlock(PropertyBlock);
        }
    }

    public override void DeathUpdate()
    {
        base.DeathUpdate();
        if (_bodyRenderer == null || !this.IsAlive()) return;
        // The start of the dissolve gave the parts one common block, so the body's copy can serve
        // for all of them.
        _bodyRenderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.Fill, DeathProgress);
        foreach (var part in Parts()) part.SetPropertyBlock(PropertyBlock);
    }

    /// <summary>One block for all three, read from the head.</summary>
    public override void ColorUpdate(float value)
    {
        // The body stands in when there is no head group; with legs alone the fade does nothing.
        var head = _headRenderer ?? _bodyRenderer;
        if (head == null) return;
        head.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.PlaneColorPower, Math.Clamp(value, 0f, 1f));
        foreach (var part in Parts()) part.SetPropertyBlock(PropertyBlock);
    }

    protected override void WriteRim(float size, Color color)
    {
        base.WriteRim(size, color);
        CopyBlockTo(_headRenderer, _bodyRenderer, _legsRenderer);
    }

    /// <summary>The visible part groups, head first (made once at Init: the dissolve walks them every frame).</summary>
    protected SkinMeshGroup[] Parts() => _parts;

    /// <summary>
    /// Switches the objects, not the groups, so a part without a mesh group is covered too. Showing
    /// also brings back a head that HideHead took off.
    /// </summary>
    private void SetPartsActive(bool active)
    {
        _headObject?.SetActive(active);
        _bodyObject?.SetActive(active);
        _legsObject?.SetActive(active);
    }
}
