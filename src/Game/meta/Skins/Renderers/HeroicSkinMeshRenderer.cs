/*
 * Init finds the record by GetSkinName, applies its sizes to the parent of the skin parent and
 * instantiates its model in place of the placeholder. The base class still writes the rim and the
 * dissolve to the hidden placeholder, and the overrides here carry them to the model's group.
 * Nothing here starts the colour fade, but when a subclass calls StartColorFade its steps reach
 * the model through ColorUpdate.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Hints;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A heroic enemy: its record sizes the character, sets its health-bar and exclamation heights and names
/// the model it wears. Its death is the custom dissolve only.
/// </summary>
public class HeroicSkinMeshRenderer : DissolvableSkinMeshRenderer
{
    protected HeroicSkinConfig.SkinInfo? _skinInfo;
    protected GameObject? _skinObject;
    protected SkinMeshGroup? _skinRenderer;

    public HeroicSkinConfig.SkinInfo? SkinInfo => _skinInfo;
    public GameObject? SkinObject => _skinObject;

    protected virtual string GetSkinName() => HeroicSkinAnimator.HeroicName();

    public override void Init()
    {
        base.Init();
        _skinInfo = SkinNeighbours.HeroicSkinConfig()?.TryGetSkinInfo(GetSkinName());
        // A missing config and an unknown name both end here: no model is shown, and the character
        // keeps its scale and heights.
        if (_skinInfo == null)
        {
            HidePlaceholder();
            return;
        }
        var character = _skinParent.Parent;
        if (character != null)
        {
            // Replaces the scale rather than multiplying it: a Scale of 1.5 gives (1.5, 1.5, 1.5)
            // whatever was set before.
            character.LocalScale = Vector3.One * _skinInfo.Scale;
            var killable = character.GetComponent<IKillable>();
            if (killable != null) killable.HealthBarHeight = _skinInfo.HealthBarPositionY;
            var marks = character.GetComponent<EnemyMarks>();
            if (marks != null) marks.ExclamationPosY = _skinInfo.ExclamationPositionY;
        }
        _skinObject = SetSkin(_skinInfo.SkinPrefab, out _skinRenderer);
        HidePlaceholder();
    }

    public override void Show() => _skinObject?.SetActive(true);

    public override void Hide() => _skinObject?.SetActive(false);

    public override void DeathEffect(Material? deathMaterial, float deathTime, Vector3 point, Color targetColor)
    {
        base.DeathEffect(deathMaterial, deathTime, point, targetColor);
        if (_skinRenderer == null) return;
        // The model's texture has to be taken before its material is swapped for the dissolve one
        // on the next line.
        PropertyBlock.SetTexture(P.MainTex, _skinRenderer.SharedMaterial?.MainTexture);
        _skinRenderer.SharedMaterial = _renderer.SharedMaterial;
        _skinRenderer.SetPropertyBlock(PropertyBlock);
    }

    public override void DeathUpdate()
    {
        base.DeathUpdate();
        // The base call returns early for a skin that is gone but does not stop this method, so
        // the check is repeated before the model is touched.
        if (_skinRenderer == null || !this.IsAlive()) return;
        _skinRenderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.Fill, DeathProgress);
        _skinRenderer.SetPropertyBlock(PropertyBlock);
    }

    public override void ColorUpdate(float value)
    {
        if (_skinRenderer != null) WritePlaneColor(_skinRenderer, value);
    }

    protected override void WriteRim(float size, Color color)
    {
        base.WriteRim(size, color);
        CopyBlockTo(_skinRenderer);
    }
}
