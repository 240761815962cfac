using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The root of a character skin: its body, animator, ragdoll, mesh renderer, effects and optional weapon.
/// Character logic reaches the visible model only through these components.
/// </summary>
public class SkinContainer : Behaviour
{
    public const string KillableRagdollTag = "KillableRagdoll";

    internal BaseSkinBody? _body;
    internal BaseSkinAnimator? _skinAnimator;
    internal BaseSkinRagdoll? _ragdoll;
    internal BaseSkinMeshRenderer? _meshRenderer;
    internal BaseSkinWeapon? _weapon;
    internal BaseSkinEffects? _effects;
    private IKillable? _killable;

    public BaseSkinBody Body => _body!;
    public BaseSkinRagdoll Ragdoll => _ragdoll!;
    public BaseSkinMeshRenderer MeshRenderer => _meshRenderer!;
    public BaseSkinEffects Effects => _effects!;
    public BaseSkinWeapon? Weapon => _weapon;
    public IKillable? Killable => _killable;

    public void Init(IKillable killable)
    {
        _killable = killable;
        Init();
    }

    /// <summary>Body, renderer, effects, animator, ragdoll, then the weapon: effects and ragdoll get the ready body.</summary>
    public void Init()
    {
        _body!.Init();
        _meshRenderer!.Init();
        _effects!.Init(_body, _meshRenderer);
        _skinAnimator!.Init();
        _ragdoll!.Init(_body);
        _weapon?.Init();
    }

    public void Show() => _meshRenderer?.Show();

    public void Hide() => _meshRenderer?.Hide();

    public T? TryGetSkinAnimator<T>() where T : BaseSkinAnimator
    {
        if (_skinAnimator is T animator) return animator;
        Log.Error("Skin container " + GameObject.Name + " not contains animator type: T");
        return null;
    }

    /// <summary>Wires the components (templates built in code).</summary>
    public void Setup(BaseSkinBody body, BaseSkinAnimator animator, BaseSkinRagdoll ragdoll,
        BaseSkinMeshRenderer meshRenderer, BaseSkinEffects effects, BaseSkinWeapon? weapon = null)
    {
        _body = body;
        _skinAnimator = animator;
        _ragdoll = ragdoll;
        _meshRenderer = meshRenderer;
        _effects = effects;
        _weapon = weapon;
    }
}
