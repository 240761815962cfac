using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Frames the giant and the hostage together: the level camera looks at their weighted middle (the boss's at
/// its chest height), never far from the hostage, so the player sees the runner and what is coming after it.
/// </summary>
public sealed class DestroyBossTargetGroup : Behaviour
{
    public float _bossWeight = 1f;
    public float _bossRadius = 1f;
    public float _hostageWeight = 1f;
    public float _hostageRadius = 1f;

    /// <summary>How high on the giant the camera aims, in metres above its feet.</summary>
    public float _bossAimHeight = 4f;

    /// <summary>How far from the hostage the aim may move toward the giant: a narrow portrait view keeps the runner in it.</summary>
    public float _maxLeadFromHostage = 3.5f;

    private DestroyBossEnemy? _boss;
    private Transform? _hostage;

    protected override void Start()
    {
        var pattern = Data.SceneLinks.Cover?.PatternController;
        _boss = DestroyBossAim.Boss();
        _hostage = pattern?.Agent?.Transform;
        Place();
        if (pattern?.LevelCamera is VirtualCamera camera && _hostage != null) camera.LookAt = Transform;
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        // The giant registers when it starts, which may come after this.
        _boss ??= DestroyBossAim.Boss();
        var sum = Vector3.Zero;
        float weights = 0f;
        if (_boss != null && !_boss.IsDestroyed && _boss.GameObject.ActiveInHierarchy)
        {
            sum += (_boss.Transform.Position + Vector3.UnitY * _bossAimHeight) * _bossWeight;
            weights += _bossWeight;
        }
        if (_hostage != null && !_hostage.IsDestroyed)
        {
            sum += (_hostage.Position + Vector3.UnitY) * _hostageWeight;
            weights += _hostageWeight;
        }
        if (weights <= 0f) return;
        var middle = sum / weights;
        if (_hostage != null && !_hostage.IsDestroyed)
        {
            var anchor = _hostage.Position + Vector3.UnitY;
            var lead = middle - anchor;
            if (lead.Length() > _maxLeadFromHostage) middle = anchor + Vector3.Normalize(lead) * _maxLeadFromHostage;
        }
        Transform.Position = middle;
    }
}
