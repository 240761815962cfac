using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Walks the boss along its track on a dolly cart and keeps its body upright.</summary>
public sealed class EnemyPathController : Behaviour, IBossWalk
{
    public DollyCart? _cart;
    public Transform? _destroyBossBody;
    public bool _lockUpDirection = true;
    private float _defaultSpeed;

    public float CurrentSpeed => _cart?.Speed ?? 0f;
    public float PathPosition => _cart?.Position ?? 0f;
    public float DefaultSpeed => _defaultSpeed;

    /// <summary>The animator whose pace follows the walking speed; set by the boss when its skin is made.</summary>
    public DestroyBossSkinAnimator? Animator { get; set; }

    public void Init(float startPosition)
    {
        _cart ??= GetComponent<DollyCart>();
        if (_cart == null) return;
        _defaultSpeed = _cart.Speed;
        _cart.SetCartPosition(startPosition);
        _cart.Speed = 0f;
    }

    public void DeInit() => SetSpeed(0f);

    public void SetSpeed(float speed)
    {
        if (_cart != null) _cart.Speed = speed;
    }

    public void SetAnimationSpeed(float pace) => Animator?.SetSpeed(pace);

    protected override void LateUpdate()
    {
        if (!_lockUpDirection || _destroyBossBody == null) return;
        var forward = Transform.Forward;
        var flat = new Vector3(forward.X, 0f, forward.Z);
        if (flat.LengthSquared() < 1e-6f) return;
        _destroyBossBody.Rotation = Chunkshot.Engine.Mathx.Rotations.LookRotation(Vector3.Normalize(flat));
    }
}
