using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The root of every character skin: holds its six components and initialises them once, in a fixed order,
/// for the character that wears it. Character logic reaches the visible model only through these.
/// </summary>
public sealed class SkinContainer : Behaviour
{
    public BaseSkinBody _body = null!;
    public BaseSkinAnimator _skinAnimator = null!;
    public BaseSkinRagdoll _ragdoll = null!;
    public BaseSkinMeshRenderer _meshRenderer = null!;
    public BaseSkinWeapon? _weapon;
    public BaseSkinEffects _effects = null!;
    private IKillable? _killable;

    public BaseSkinBody Body => _body;
    public BaseSkinRagdoll Ragdoll => _ragdoll;
    public BaseSkinMeshRenderer MeshRenderer => _meshRenderer;
    public BaseSkinEffects Effects => _effects;
    public BaseSkinWeapon? Weapon => _weapon;

    /// <summary>The character wearing the skin; none for the player figure and the lobby dummies.</summary>
    public IKillable? Killable => _killable;

    public void Init(IKillable killable)
    {
        _killable = killable;
        Init();
    }

    /// <summary>Effects and ragdoll receive the body and renderer already initialised.</summary>
    public void Init()
    {
        _body.Init();
        _meshRenderer.Init();
        _effects.Init(_body, _meshRenderer);
        _skinAnimator.Init();
        _ragdoll.Init(_body);
        if (_weapon != null) _weapon.Init();
    }

    public void Show() => _meshRenderer.Show();

    public void Hide() => _meshRenderer.Hide();

    /// <summary>The animator as the class the caller needs, or none (with an error line) when it is of another class.</summary>
    public T? TryGetSkinAnimator<T>() where T : BaseSkinAnimator
    {
        if (_skinAnimator is T animator) return animator;
        Log.Error("Skin container " + Name + " not contains animator type: T");
        return null;
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _killable = null;
    }
}
