using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Gameplay.Killables;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// Most enemies, hostages and bosses: a stun rim while stunned, and at death either a dissolve from the hit
/// point (bullets that ask for a custom death) or, in the members that have it, a plane-colour fade.
/// Every look is a property override on one reused block.
/// </summary>
public class DissolvableSkinMeshRenderer : BaseSkinMeshRenderer
{
    public float _stunRimSize = 0.6f;
    public Color _stunRimColor = Color.White;
    public SkinMeshGroup _renderer = null!;
    public MaterialPropertyBlock PropertyBlock = null!;
    public float DeathProgress;
    protected float _deathSpeed;
    protected float _normalRimSize;
    protected Color _normalRimColor;
    private Action? _deathUpdate;

    public float StunRimSize => _stunRimSize;
    public Color StunRimColor => _stunRimColor;
    public SkinMeshGroup Renderer => _renderer;

    public override void Init()
    {
        base.Init();
        var material = _renderer.SharedMaterial;
        _normalRimSize = material?.GetFloat(P.RimSize) ?? 0f;
        _normalRimColor = material?.GetColor(P.RimColor, Color.Clear) ?? Color.Clear;
        PropertyBlock = new MaterialPropertyBlock();
        // Room for the stun rim, the fade and the dissolve: their first steps come in combat.
        PropertyBlock.Reserve(4, 4, 2);
        // The placeholder may be hidden before it ever starts, and still takes every write.
        _renderer.ReserveBlocks();
    }

    public override void Hide() => _renderer.RenderersEnabled = false;

    public override void Show() => _renderer.RenderersEnabled = true;

    public override void StunEnableEffect() => WriteRim(_stunRimSize, _stunRimColor);

    public override void StunDisableEffect() => WriteRim(_normalRimSize, _normalRimColor);

    /// <summary>Only a bullet asking for a custom death dissolves the skin, from the hit point.</summary>
    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position)
    {
        if (effects is not { IsCustomDeath: true }) return;
        DeathEffect(effects.GetDeathMaterial(), effects.DeathTime, _skinRoot.InverseTransformPoint(position), effects.TargetColor);
    }

    public virtual void DeathEffect(Material? deathMaterial, float deathTime, Vector3 point, Color targetColor)
    {
        DeathProgress = 0f;
        // A zero or negative time would make the speed infinite: the dissolve then completes on its first step.
        _deathSpeed = deathTime > 0f ? 1f / deathTime : float.PositiveInfinity;
        var texture = _renderer.SharedMaterial?.MainTexture;
        _renderer.SharedMaterial = deathMaterial ?? SkinMaterials.Dissolve;
        _renderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.Fill, 0f);
        PropertyBlock.SetVector(P.Point, new Vector4(point, 0f));
        PropertyBlock.SetTexture(P.MainTex, texture);
        PropertyBlock.SetColor(P.FinalColor, targetColor);
        _renderer.SetPropertyBlock(PropertyBlock);
        _deathUpdate ??= DeathUpdate;
        SkinNeighbours.Timer.AddUpdateListener(_deathUpdate);
    }

    /// <summary>Unscaled: slow motion does not slow the dissolve. The last value may pass 1.</summary>
    public virtual void DeathUpdate()
    {
        if (!this.IsAlive())
        {
            // The skin went before its dissolve ended: nothing is left to draw on.
            StopDeathUpdate();
            return;
        }
        DeathProgress = float.IsPositiveInfinity(_deathSpeed) ? 1f : DeathProgress + Time.UnscaledDeltaTime * _deathSpeed;
        _renderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.Fill, DeathProgress);
        _renderer.SetPropertyBlock(PropertyBlock);
        if (DeathProgress >= 1f) StopDeathUpdate();
    }

    /// <summary>The fade's rise, hold and fall, each step through <see cref="ColorUpdate"/>.</summary>
    protected void StartColorFade()
    {
        var config = MotionConfigWrapper.Instance.Config;
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.Append(Tweens.Value(0f, 1f, config.TerroristColorTimeIn, ColorUpdate).SetEase(Ease.Linear));
        if (config.UseTerroristColorOut)
        {
            sequence.AppendInterval(config.TerroristColorTimeStay);
            sequence.Append(Tweens.Value(1f, 0f, config.TerroristColorTimeOut, ColorUpdate).SetEase(Ease.Linear));
        }
    }

    /// <summary>One fade step on the visible renderers.</summary>
    public virtual void ColorUpdate(float value) => WritePlaneColor(_renderer, value);

    protected void WritePlaneColor(SkinMeshGroup group, float value)
    {
        group.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.PlaneColorPower, Math.Clamp(value, 0f, 1f));
        group.SetPropertyBlock(PropertyBlock);
    }

    /// <summary>Reads the placeholder's block, sets the rim, writes it back; members copy it on.</summary>
    protected virtual void WriteRim(float size, Color color)
    {
        _renderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetFloat(P.RimSize, size);
        PropertyBlock.SetColor(P.RimColor, color);
        _renderer.SetPropertyBlock(PropertyBlock);
    }

    /// <summary>When the given part carries its own stun glow, it wins (the last such part wins).</summary>
    public void InitAdditionalSkinInfo(GameObject skinObject)
    {
        var info = skinObject.GetComponent<AdditionalSkinMeshInfo>();
        if (info == null) return;
        _stunRimSize = info.StunRimSize;
        _stunRimColor = info.StunRimColor;
    }

    /// <summary>Instantiates a part under the skin parent, hangs it on the bones and reads its stun glow.</summary>
    public GameObject? SetSkin(GameObject? template, out SkinMeshGroup? group)
    {
        group = null;
        if (template == null) return null;
        var part = GameObject.Instantiate(template, _skinParent);
        if (part.GetComponent<HostageSkinLink>() is { } hostage)
        {
            hostage._skinRoot = _skinRoot;
            hostage.EnableSkin();
        }
        else part.GetComponent<CharacterSkinLink>()?.SetBones(_bonesDictionary);
        group = part.GetComponent<SkinMeshGroup>();
        if (group != null) group._space = _skinRoot;
        InitAdditionalSkinInfo(part);
        return part;
    }

    /// <summary>Part-built members show only their parts.</summary>
    protected void HidePlaceholder() => _renderer.GameObject.SetActive(false);

    /// <summary>Copies the placeholder's current block to visible groups (no array: a stun in combat makes no garbage).</summary>
    protected void CopyBlockTo(SkinMeshGroup? first, SkinMeshGroup? second = null, SkinMeshGroup? third = null)
    {
        _renderer.GetPropertyBlock(PropertyBlock);
        first?.SetPropertyBlock(PropertyBlock);
        second?.SetPropertyBlock(PropertyBlock);
        third?.SetPropertyBlock(PropertyBlock);
    }

    private void StopDeathUpdate()
    {
        if (_deathUpdate != null) SkinNeighbours.Timer.RemoveUpdateListener(_deathUpdate);
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _deathUpdate = null;
        PropertyBlock = null!;
    }
}
