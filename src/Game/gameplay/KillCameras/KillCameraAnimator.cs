/*
 * Moves the main camera while an enemy bullet is on its way to the player. TryStart checks that
 * the path is clear, takes the parked animator or makes one, and records the bullet; LateUpdate
 * then sets the camera pose and time scale each frame until End gives both back and parks the
 * object. The running and the parked animator are held in KillCameraState. The camera stays a
 * child of its holder, so resetting its local pose is enough to bring it home.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>
/// The enemy-bullet camera: when an enemy bullet will reach the player with nothing in the way, the camera
/// leans out along the bullet in slow motion (looking back at the player when the shield will take it).
/// One is made at the level's start and switched off between its plays, so a bullet's camera makes no garbage.
/// </summary>
public class KillCameraAnimator : Behaviour
{
    public const string Template = "Prefabs/KillCameraAnimator";

    /// <summary>
    /// Share of the way from the camera's holder to the bullet, by normalised time: at the start
    /// (0.55) a bullet 20 units off puts the camera 11 units out.
    /// </summary>
    public AnimationCurve _forwardCurve = AnimationCurve.Linear(0, 0.55f, 1, 0.15f);
    public AnimationCurve _leftCurve = AnimationCurve.Linear(0, 0.6f, 1, 0.2f);
    public AnimationCurve _lookAtCurve = AnimationCurve.Linear(0, 0f, 1, 0.8f);
    public AnimationCurve _lookAtCurveShield = AnimationCurve.Linear(0, 0.3f, 1, 1f);
    public AnimationCurve _timescaleCurve = AnimationCurve.Linear(0, 0.2f, 1, 0.6f);
    public AnimationCurve _timescaleCurveShield = AnimationCurve.Linear(0, 0.25f, 1, 0.8f);
    private Transform? _bulletTransform;
    private Vector3 _bulletLeft;
    private float _totalTime, _currentTime;
    private Transform? _cameraParent, _cameraTransform;
    private int _timescaleToken = -1;
    private bool _isShield, _ended;

    private static KillCameraState S => GameContext.Current.State<KillCameraState>();

    public static KillCameraAnimator? instance { get => S.Bullet; private set => S.Bullet = value; }

    public static bool IsAnimation => instance != null;

    public static void TryStart(Transform bullet, Vector3 bulletDirection, float distance, float bulletTime, bool isShield)
    {
        if (instance != null) return;
        if (Physics.Raycast(bullet.Position, bulletDirection, distance, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore)) return;
        // The player's kill camera detaches the main camera from its holder; ending it first puts
        // the camera back, so that Begin finds a parent to work from.
        KillEnemyCameraAnimator.Cancel();
        if (Take() is not { } animator) return;
        instance = animator;
        animator.Begin();
        animator._bulletTransform = bullet;
        var left = Vector3.Cross(bulletDirection, Vector3.UnitY);
        // A vertical bullet makes the cross product zero, which cannot be normalised, so world X
        // is used.
        animator._bulletLeft = left.LengthSquared() > 1e-10f ? Vector3.Normalize(left) : Vector3.UnitX;
        // The margin keeps the camera running just past the expected arrival: 0.45 s gives 0.5 s
        // in all, with the bullet due at t = 0.9.
        animator._totalTime = bulletTime + 0.05f;
        animator._currentTime = 0f;
        animator._isShield = isShield;
        CombatNeighbours.DestroyHintsByType(GameHintType.HeadShot);
    }

    /// <summary>Ends a running one (the player was killed).</summary>
    public static void Stop() => instance?.End();

    /// <summary>Makes the level's camera ahead, switched off, for its first bullet.</summary>
    public static void Prepare()
    {
        if (S.Parked.IsAlive() || Make() is not { } animator) return;
        animator.GameObject.SetActive(false);
        S.Parked = animator;
    }

    private static KillCameraAnimator? Take()
    {
        var parked = S.Parked;
        // The slot is emptied so that End can park this animator again; left filled, End would
        // find it taken and destroy the object.
        S.Parked = null;
        if (!parked.IsAlive()) return Make();
        parked!.GameObject.SetActive(true);
        return parked;
    }

    private static KillCameraAnimator? Make() => Templates.Instantiate(Template)?.GetComponent<KillCameraAnimator>();

    private void Begin()
    {
        _ended = false;
        _cameraTransform = CombatNeighbours.MainCamera()?.Transform;
        _cameraParent = _cameraTransform?.Parent;
        if (CombatNeighbours.TimeController() is { } time)
            _timescaleToken = time.AddRequest(_timescaleCurve.Evaluate(0f), TimeController.Priority.KillCamera);
    }

    protected override void LateUpdate()
    {
        if (_ended) return;
        _currentTime += Time.DeltaTime;
        if (_currentTime >= _totalTime || _bulletTransform == null || !_bulletTransform.GameObject.ActiveInHierarchy)
        {
            End();
            return;
        }
        var t = _currentTime / _totalTime;
        var bullet = _bulletTransform.Position;
        if (_cameraTransform != null && _cameraParent != null)
        {
            var start = _cameraParent.Position;
            var position = start + (bullet - start) * _forwardCurve.Evaluate(t);
            if (!_isShield) position += _bulletLeft * _leftCurve.Evaluate(t);
            _cameraTransform.Position = position;
            var w = Math.Clamp((_isShield ? _lookAtCurveShield : _lookAtCurve).Evaluate(t), 0f, 1f);
            var toBullet = bullet - position;
            // At w = 0 the camera looks at the bullet, at w = 1 along its holder's forward.
            // toBullet keeps its length, so a far bullet outweighs the forward vector: at 10 units
            // and w = 0.5 the mix is 5 to 0.5.
            var look = toBullet + (_cameraParent.Forward - toBullet) * w;
            if (look.LengthSquared() > 1e-8f) _cameraTransform.Rotation = Rotations.LookRotation(Vector3.Normalize(look));
        }
        var scale = (_isShield ? _timescaleCurveShield : _timescaleCurve).Evaluate(t);
        if (_timescaleToken >= 0) CombatNeighbours.TimeController()?.UpdateRequest(_timescaleToken, scale);
    }

    private void End()
    {
        if (_ended) return;
        // Set before the object can be destroyed below, so that OnDestroy does not restore a
        // second time.
        _ended = true;
        if (instance == this) instance = null;
        Restore();
        GameObject.SetActive(false);
        if (!S.Parked.IsAlive()) S.Parked = this;
        else GameObject.Destroy(GameObject);
    }

    private void Restore()
    {
        if (_timescaleToken >= 0) CombatNeighbours.TimeController()?.RemoveRequest(_timescaleToken);
        _timescaleToken = -1;
        if (_cameraTransform == null || !_cameraTransform.IsAlive()) return;
        _cameraTransform.LocalPosition = Vector3.Zero;
        _cameraTransform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnDestroy()
    {
        // Destroyed in mid-play, the camera and time scale still have to be handed back. An
        // animator that never played holds no token and no camera, so Restore changes nothing.
        if (!_ended)
        {
            _ended = true;
            Restore();
        }
        if (instance == this) instance = null;
    }
}
