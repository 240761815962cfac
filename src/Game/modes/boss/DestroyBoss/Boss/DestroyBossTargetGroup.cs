using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Cameras;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Frames the giant and the hostage together: both join the camera target group beside this component, the level
/// camera looks at the group, and its lens widens just enough that both spheres stay inside the narrow portrait view.
/// </summary>
public sealed class DestroyBossTargetGroup : Behaviour
{
    public float _bossWeight = 1f;
    public float _bossRadius = 1f;
    public float _hostageWeight = 1f;
    public float _hostageRadius = 1f;

    /// <summary>How high on the giant the group holds it, in metres above its feet (its chest, not its toes).</summary>
    public float _bossAimHeight = 4f;

    /// <summary>The widest the lens may open to keep both in view, in degrees (vertical).</summary>
    public float _maxFieldOfView = 78f;

    /// <summary>How fast the lens follows the framing, per second.</summary>
    public float _lensSharpness = 2.5f;

    private TargetGroup? _group;
    private VirtualCamera? _camera;
    private Transform? _bossPoint;
    private float _baseFieldOfView;

    public TargetGroup? Group => _group;

    protected override void Start()
    {
        _group = GetComponent<TargetGroup>();
        if (_group == null) return;
        var pattern = Data.SceneLinks.Cover?.PatternController;
        if (DestroyBossAim.Boss() is { } boss) AddBoss(boss);
        if (pattern?.Agent?.Transform is { } hostage) _group.AddMember(hostage, _hostageWeight, _hostageRadius);
        if (pattern?.LevelCamera is not VirtualCamera camera) return;
        _camera = camera;
        _baseFieldOfView = camera.FieldOfView;
        camera.LookAt = Transform;
        // The runner's lead steering would push the pair's middle to the screen's edge and the hostage out of it.
        if (camera.GetComponent<CameraLookAt>() is { } lead) lead.Enabled = false;
        if (camera.Composer is { } composer) (composer.ScreenX, composer.ScreenY) = (0.5f, 0.5f);
    }

    // The giant is framed at its chest: a point that walks with it.
    private void AddBoss(DestroyBossEnemy boss)
    {
        var point = new GameObject("BossFramingPoint");
        point.Transform.SetParent(boss.Transform, false);
        point.Transform.LocalPosition = Vector3.UnitY * _bossAimHeight;
        _bossPoint = point.Transform;
        _group!.AddMember(_bossPoint, _bossWeight, _bossRadius);
    }

    protected override void LateUpdate()
    {
        if (_group == null) return;
        // A dead or hidden giant leaves the framing to the hostage.
        if (_bossPoint != null && !_bossPoint.IsDestroyed && !_bossPoint.GameObject.ActiveInHierarchy) _group.RemoveMember(_bossPoint);
        if (_camera == null || _camera.IsDestroyed || _group.IsEmpty) return;
        float target = FieldOfViewToFit(_camera.Transform.Position, _group.Position, _group.Radius, Aspect(), _baseFieldOfView, _maxFieldOfView);
        float k = 1f - MathF.Exp(-_lensSharpness * Time.DeltaTime);
        _camera.FieldOfView += (target - _camera.FieldOfView) * k;
    }

    private static float Aspect() => Screen.Height > 0 ? (float)Screen.Width / Screen.Height : 0.5625f;

    /// <summary>
    /// The vertical field of view, in degrees, that holds a sphere of the radius around the centre within the
    /// narrower (horizontal in portrait) side, kept between the base and the widest.
    /// </summary>
    public static float FieldOfViewToFit(Vector3 camera, Vector3 centre, float radius, float aspect, float baseFov, float maxFov)
    {
        float distance = Vector3.Distance(camera, centre);
        if (distance <= radius || aspect <= 0f) return maxFov;
        float halfHorizontal = MathF.Asin(radius / distance);
        float halfVertical = MathF.Atan(MathF.Tan(halfHorizontal) / MathF.Min(1f, aspect));
        float fov = 2f * halfVertical * 180f / MathF.PI;
        return Math.Clamp(fov, baseFov, MathF.Max(baseFov, maxFov));
    }
}
