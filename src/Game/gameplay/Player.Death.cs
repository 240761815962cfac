using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Curves;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Weapons;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay;

// The player's death: ragdoll, kill effect, and a slow motion that hands over to the lose screen.
public partial class Player
{
    private static readonly int _kill = Animator.StringToHash("Kill");

    public AnimationCurve _killTimescaleCurve = AnimationCurve.Linear(0f, 0.1f, 1f, 0.4f);
    public float _killTime = 1.5f;

    private bool _isKillTimescale;
    private float _killTimer;
    private int? _timescaleToken;
    private TimeController? _timescaleOwner;
    private bool _isDead;

    public bool IsDead => _isDead;
    public bool IsKillTimescale => _isKillTimescale;

    /// <summary>An enemy bullet got through along <paramref name="direction"/>; a dead or deactivated player ignores it.</summary>
    public void Kill(Vector3 direction)
    {
        if (_isDead) return;
        _isDead = true;
        if (_skinContainer?.Body.FullCollider is { } collider) collider.Enabled = false;
        (_shield as IPlayerShieldKill)?.Kill();
        EnableAnimation(false);
        _skinContainer?.Effects?.KillEffect(direction);
        KillCameraAnimator.Stop();
        Data.SceneLinks.MainCameraAnimator?.SetTrigger(_kill);
        var skin = _skinContainer?.Transform;
        WeaponHolder.Current?.FollowHands(skin?.FindDeep(FigureBones.RightHand), skin?.FindDeep(FigureBones.LeftHand));

        _isKillTimescale = true;
        _killTimer = 0f;
        _timescaleOwner = CombatNeighbours.TimeController();
        _timescaleToken = _timescaleOwner?.AddRequest(_killTimescaleCurve.Evaluate(0f), TimeController.Priority.KillCamera);
    }

    public void KillInstantly() => Kill(-Transform.Forward);

    /// <summary>At a win: no death can follow, and a running death slow motion stops without its finish.</summary>
    public void Deactivate()
    {
        _isDead = true;
        _isKillTimescale = false;
    }

    protected override void LateUpdate()
    {
        if (_isDead && _isKillTimescale) DeathFraming.Follow(CombatNeighbours.MainCamera(), FallingBodyPoint());
    }

    // The falling body's middle, or its head when the skin has no body rigidbody.
    private Vector3? FallingBodyPoint() => _skinContainer?.Body is { } body
        ? body.BodyRigidbody?.Position ?? body.HeadTransform.Position
        : null;

    protected override void Update()
    {
        if (!_isKillTimescale) return;
        _killTimer += EngineTime.DeltaTime;
        float share = _killTime > 0f ? Math.Min(1f, _killTimer / _killTime) : 1f;
        if (_timescaleToken is { } token) _timescaleOwner?.UpdateRequest(token, _killTimescaleCurve.Evaluate(share));
        if (_killTimer <= _killTime) return;
        // The request stays until the scene controller clears the time controller.
        _isKillTimescale = false;
        GlobalEventDispatcher.Instance.Dispatch(new KillCameraFinished(GameOverReason.PlayerKilled));
    }
}
